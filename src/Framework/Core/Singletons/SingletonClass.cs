namespace Zelbo;

/// <summary>The single instance of a plain class, made on first use through its parameterless constructor (public or not); thread-safe.</summary>
public class SingletonClass<T>
    where T : class
{
    private static readonly object syncRoot = new();
    private static volatile T? _instance;

    public static T instance
    {
        get
        {
            if (_instance is null)
            {
                lock (syncRoot)
                {
                    _instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
                }
            }

            return _instance;
        }
    }

    public static bool IsExistInstance() => _instance is not null;
}
