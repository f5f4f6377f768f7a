namespace Zelbo;

/// <summary>
/// An array with one slot per defined value of <typeparamref name="TEnum"/>, addressed by the value's number; it
/// fits enumerations numbered 0 to n - 1.
/// </summary>
public class EnumWrapper<TEnum, TValue>
    where TEnum : struct, Enum
{
    private static readonly Dictionary<TEnum, int> _enumKeys = NumberDefinedValues();

    private readonly TValue[] data = new TValue[_enumKeys.Count];

    /// <summary>The slot of <paramref name="key"/>; an undefined value is not found, a number past the slots is out of range.</summary>
    public TValue this[TEnum key]
    {
        get => data[_enumKeys[key]];
        set => data[_enumKeys[key]] = value;
    }

    private static Dictionary<TEnum, int> NumberDefinedValues()
    {
        if (Type.GetTypeCode(typeof(TEnum)) != TypeCode.Int32)
        {
            throw new InvalidCastException($"{typeof(TEnum).Name} is not a 32-bit enumeration.");
        }

        var keys = new Dictionary<TEnum, int>();
        foreach (var name in Enum.GetNames<TEnum>())
        {
            var value = Enum.Parse<TEnum>(name);
            keys.Add(value, Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
        }

        return keys;
    }
}
