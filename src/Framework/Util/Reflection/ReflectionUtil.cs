using System.Globalization;
using System.Numerics;

namespace Zelbo;

/// <summary>
/// Converts a value whose type is known only at run time to a requested type: a big integer becomes its display
/// text, anything else goes through the standard value conversion. A failed conversion is silent in
/// <see cref="ConvertValue"/> and an invalid-cast error naming the value and the type in <see cref="GetValue{T}"/>.
/// </summary>
public sealed class ReflectionUtil
{
    public static readonly Type BIG_INTEGER_TYPE = typeof(BigInteger);

    public static readonly Type STRING_TYPE = typeof(string);

    /// <summary>The converted value; the type's default for a missing value; the raw value itself when it does not convert.</summary>
    public static object? ConvertValue(Type type, object? rawValue)
    {
        if (rawValue is null)
        {
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }

        return TryConvertValue(rawValue, type, out var converted) ? converted : rawValue;
    }

    /// <summary>True with the converted value, or false with null when the value does not convert (never raises).</summary>
    public static bool TryConvertValue(object? rawValue, Type type, out object? convertedValue)
    {
        try
        {
            convertedValue = rawValue switch
            {
                BigInteger big when type == STRING_TYPE => big.FormatNumber(),
                not null when type.IsInstanceOfType(rawValue) => rawValue,
                _ => Convert.ChangeType(rawValue, type, CultureInfo.CurrentCulture),
            };
            return true;
        }
        catch (Exception)
        {
            convertedValue = null;
            return false;
        }
    }

    /// <summary>
    /// The value converted to <typeparamref name="T"/>; a value that cannot be one raises an invalid-cast error
    /// "Can't cast value '{value}' to type '{full type name}'".
    /// </summary>
    public static T GetValue<T>(object? rawValue)
    {
        try
        {
            return ObjectExtension.CastTo<T>(ConvertValue(typeof(T), rawValue));
        }
        catch (InvalidCastException)
        {
            throw new InvalidCastException(string.Format(CultureInfo.CurrentCulture, "Can't cast value '{0}' to type '{1}'", rawValue, typeof(T).FullName));
        }
    }
}
