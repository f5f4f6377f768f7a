using System.Runtime.CompilerServices;

namespace Zelbo;

/// <summary>Enumeration values as bit flags, and enumeration values from numbers and names.</summary>
public static class EnumExtension
{
    /// <summary>The value with the number <paramref name="key"/>, whether or not a member has it.</summary>
    public static T ConvertTo<T>(this int key)
        where T : struct, Enum => FromInt32<T>(key);

    /// <summary>A member name as declared (case matters), names joined by commas, or a number text.</summary>
    public static T ConvertTo<T>(this string key)
        where T : struct, Enum => Enum.Parse<T>(key);

    /// <summary>Every bit of <paramref name="flag"/> is set in <paramref name="flags"/>; a flag of 0 always is.</summary>
    public static bool HasFlag<T>(this T flags, T flag)
        where T : struct, Enum
    {
        var bits = ToInt32(flag);
        return (ToInt32(flags) & bits) == bits;
    }

    public static T SetFlag<T>(this T flags, T flag)
        where T : struct, Enum => FromInt32<T>(ToInt32(flags) | ToInt32(flag));

    public static T UnsetFlag<T>(this T flags, T flag)
        where T : struct, Enum => FromInt32<T>(ToInt32(flags) & ~ToInt32(flag));

    public static T ToggleFlag<T>(this T flags, T flag)
        where T : struct, Enum => FromInt32<T>(ToInt32(flags) ^ ToInt32(flag));

    /// <summary>The value's number; one that does not fit 32 signed bits overflows.</summary>
    private static int ToInt32<T>(T value)
        where T : struct, Enum => Type.GetTypeCode(typeof(T)) switch
        {
            TypeCode.SByte => Unsafe.As<T, sbyte>(ref value),
            TypeCode.Byte => Unsafe.As<T, byte>(ref value),
            TypeCode.Int16 => Unsafe.As<T, short>(ref value),
            TypeCode.UInt16 => Unsafe.As<T, ushort>(ref value),
            TypeCode.Int32 => Unsafe.As<T, int>(ref value),
            TypeCode.UInt32 => checked((int)Unsafe.As<T, uint>(ref value)),
            TypeCode.Int64 => checked((int)Unsafe.As<T, long>(ref value)),
            _ => checked((int)Unsafe.As<T, ulong>(ref value)),
        };

    /// <summary>A number as a value of <typeparamref name="T"/>; only 32-bit signed enumerations can hold it.</summary>
    private static T FromInt32<T>(int number)
        where T : struct, Enum
    {
        if (Type.GetTypeCode(typeof(T)) != TypeCode.Int32)
        {
            throw new InvalidCastException($"{typeof(T).Name} is not a 32-bit enumeration.");
        }

        return Unsafe.As<int, T>(ref number);
    }
}
