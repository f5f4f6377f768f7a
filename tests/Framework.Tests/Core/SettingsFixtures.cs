namespace Framework.Tests.Core;

// Settings and plain singletons for the tests; one type per test, since their instances live for the process.
public sealed class DefaultTuning : Zelbo.SingletonSO<DefaultTuning>
{
    public int packs = 7;

    public string Title { get; set; } = "Paw";
}

public sealed class StoredTuning : Zelbo.SingletonSO<StoredTuning>
{
    public int packs = 7;

    public string Title { get; set; } = "Paw";
}

public sealed class CatalogTuning : Zelbo.SingletonSO<CatalogTuning>
{
    public string Title { get; set; } = "Paw";
}

public sealed class PathTuning : Zelbo.SingletonSO<PathTuning>
{
    public int packs = 7;
}

public sealed class Counter : Zelbo.SingletonClass<Counter>
{
    private static int made;

    private Counter()
    {
        Interlocked.Increment(ref made);
        Thread.Sleep(5);
    }

    public static int Made => made;
}
