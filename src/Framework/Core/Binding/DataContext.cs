namespace Zelbo;

/// <summary>
/// Value providers under text names, which scene setters look up and follow. There is one current context for the
/// whole program, made current by <see cref="DataContext{T}.instance"/>. Unknown names read as none and setting
/// them does nothing.
/// </summary>
public abstract class DataContext
{
    protected readonly Dictionary<string, IDataProvider> data;

    protected DataContext()
    {
        data = [];
        Init();
    }

    public delegate void ValueChangedDelegate(object? newValue, object? oldValue);

    public static DataContext? context { get; protected set; }

    public virtual void Init()
    {
    }

    /// <summary>
    /// Adds the provider under the name. A provider already there is replaced, or, with
    /// <paramref name="updateValueIfExists"/>, kept and given the new provider's value, so its followers see it.
    /// </summary>
    public virtual void AddData(string type, IDataProvider dataProvider, bool updateValueIfExists)
    {
        if (updateValueIfExists && data.TryGetValue(type, out var existing))
        {
            existing.SetValue(dataProvider.Value);
            return;
        }

        data[type] = dataProvider;
    }

    public virtual IDataProvider? GetData(string type) => data.GetValueOrDefault(type);

    public virtual void SetData(string type, object? value) => GetData(type)?.SetValue(value);
}

/// <summary>A concrete context made once, at its first use, with its parameterless constructor, and then made current.</summary>
public abstract class DataContext<T> : DataContext
    where T : DataContext<T>
{
    protected static T? _instance;

    public static T instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
                context = _instance;
            }

            return _instance;
        }
    }
}
