namespace Zelbo;

/// <summary>
/// Order and equality of two boxed numbers read as one primitive kind (an enumeration as its base integer). A value
/// boxed as another kind raises an invalid-cast error. Floats that are not numbers are unordered and equal only to
/// each other.
/// </summary>
internal static class NumericOrder
{
    public static bool Less(TypeCode kind, object left, object right) => kind switch
    {
        TypeCode.SByte => (sbyte)left < (sbyte)right,
        TypeCode.Byte => (byte)left < (byte)right,
        TypeCode.Int16 => (short)left < (short)right,
        TypeCode.UInt16 => (ushort)left < (ushort)right,
        TypeCode.Int32 => (int)left < (int)right,
        TypeCode.UInt32 => (uint)left < (uint)right,
        TypeCode.Int64 => (long)left < (long)right,
        TypeCode.UInt64 => (ulong)left < (ulong)right,
        TypeCode.Single => (float)left < (float)right,
        TypeCode.Double => (double)left < (double)right,
        TypeCode.Decimal => (decimal)left < (decimal)right,
        _ => throw new InvalidCastException($"{kind} is not a numeric kind"),
    };

    public static bool Equal(TypeCode kind, object left, object right) => kind switch
    {
        TypeCode.SByte => (sbyte)left == (sbyte)right,
        TypeCode.Byte => (byte)left == (byte)right,
        TypeCode.Int16 => (short)left == (short)right,
        TypeCode.UInt16 => (ushort)left == (ushort)right,
        TypeCode.Int32 => (int)left == (int)right,
        TypeCode.UInt32 => (uint)left == (uint)right,
        TypeCode.Int64 => (long)left == (long)right,
        TypeCode.UInt64 => (ulong)left == (ulong)right,

        // Equals, not ==: a value that is not a number must not pass for every value, yet equals itself.
        TypeCode.Single => ((float)left).Equals((float)right),
        TypeCode.Double => ((double)left).Equals((double)right),
        TypeCode.Decimal => (decimal)left == (decimal)right,
        _ => throw new InvalidCastException($"{kind} is not a numeric kind"),
    };
}
