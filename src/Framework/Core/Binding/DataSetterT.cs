using Engine.Diagnostics;

namespace Zelbo;

/// <summary>
/// A setter of values of one type: a value of another type is converted; one that cannot be is logged as a warning
/// and skipped, so the effect keeps showing the last good value.
/// </summary>
public abstract class DataSetter<T> : DataSetter
{
    protected sealed override void OnValueChanged(object? newValue, object? oldValue)
    {
        T value;
        if (newValue is T typed)
        {
            value = typed;
        }
        else
        {
            try
            {
                value = ReflectionUtil.GetValue<T>(newValue);
            }
            catch (Exception)
            {
                Log.Warning(string.Format(
                    "[ZELBO::DataSetter<T>] {0}:: Couldn't convert new value '{1}' to type '{2}', using default value: {3}",
                    "OnValueChanged",
                    newValue,
                    typeof(T),
                    default(T)));
                return;
            }
        }

        OnValueChanged(value);
        RaiseChanged();
    }

    protected abstract void OnValueChanged(T newValue);
}
