namespace Zelbo;

/// <summary>
/// A boxed value that tells its followers, in the order they joined, of each change with the new and the old value;
/// setting an equal value tells nobody.
/// </summary>
public class PropertyData : IDataProvider
{
    private object? value;

    public PropertyData()
    {
    }

    public PropertyData(object? value) => this.value = value;

    public event DataContext.ValueChangedDelegate? onValueChanged;

    public object? Value
    {
        get => value;
        set => SetValue(value);
    }

    public void SetValue(object? value)
    {
        if (Equals(this.value, value))
        {
            return;
        }

        var old = this.value;
        this.value = value;
        onValueChanged?.Invoke(value, old);
    }
}

/// <summary>A provider of one type; the value is kept boxed, and reads as the type's default while none is set.</summary>
public sealed class PropertyData<T> : PropertyData, IDataProvider<T>
{
    public PropertyData()
    {
    }

    public PropertyData(T value)
        : base(value)
    {
    }

    public new T Value
    {
        get => base.Value is T typed ? typed : default!;
        set => SetValue(value);
    }

    public void SetValue(T value) => base.SetValue(value);
}
