namespace Zelbo;

/// <summary>A named value of a data context that tells its followers of each change, with the new and the old value.</summary>
public interface IDataProvider
{
    event DataContext.ValueChangedDelegate? onValueChanged;

    object? Value { get; }

    void SetValue(object? value);
}

/// <summary>A provider of values of one type.</summary>
public interface IDataProvider<T> : IDataProvider
{
    new T Value { get; }

    void SetValue(T value);
}
