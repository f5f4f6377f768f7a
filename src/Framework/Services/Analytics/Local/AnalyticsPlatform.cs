using Engine.Storage;

namespace Zelbo;

/// <summary>
/// The analytics SDKs the back ends talk to. Unless a host installs others, they are the local stand-ins writing
/// JSON lines under the data folder's "analytics/": "product.jsonl", "events.jsonl" and "crash.jsonl".
/// </summary>
public static class AnalyticsPlatform
{
    public const string Folder = "analytics";

    private static Sdks? current;

    public static IProductAnalyticsSdk Product => Current.Product;

    public static IEventAnalyticsSdk Events => Current.Events;

    public static ICrashReporter Crash => Current.Crash;

    private static Sdks Current
    {
        get
        {
            var sdks = Volatile.Read(ref current);
            if (sdks is null)
            {
                Interlocked.CompareExchange(ref current, Files(Path.Combine(Folders.Persistent, Folder)), null);
                sdks = Volatile.Read(ref current)!;
            }

            return sdks;
        }
    }

    public static void Use(IProductAnalyticsSdk product, IEventAnalyticsSdk events, ICrashReporter crash) =>
        Volatile.Write(ref current, new Sdks(product, events, crash));

    /// <summary>The local stand-ins over files in <paramref name="folder"/>.</summary>
    public static void UseFiles(string folder) => Volatile.Write(ref current, Files(folder));

    private static Sdks Files(string folder) => new(
        new LocalProductAnalytics(new JsonLinesSink(Path.Combine(folder, "product.jsonl"))),
        new LocalEventAnalytics(new JsonLinesSink(Path.Combine(folder, "events.jsonl"))),
        new LocalCrashReporter(new JsonLinesSink(Path.Combine(folder, "crash.jsonl"))));

    private sealed record Sdks(IProductAnalyticsSdk Product, IEventAnalyticsSdk Events, ICrashReporter Crash);
}
