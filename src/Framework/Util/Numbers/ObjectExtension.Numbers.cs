namespace Zelbo;

public static partial class ObjectExtension
{
    /// <summary>Whether the object's run-time type is numeric; a missing object raises a null-reference error.</summary>
    public static bool IsNumbericType(this object o) => o.GetType().IsNumbericType();

    /// <summary>
    /// True for the eleven primitive numbers (8- to 64-bit integers, signed or not, both floats and the decimal), and
    /// for enumerations, whose kind is their integer base's.
    /// </summary>
    public static bool IsNumbericType(this Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;
}
