namespace Zelbo;

/// <summary>
/// One number of a primitive numeric type, compared with another of the same type by that type's own order. Made
/// of a type that is not numeric it raises <see cref="NumericTypeExpectedException"/>. A float that is not a number
/// is neither below nor above anything and equals only another such float.
/// </summary>
public class NumericType<T> : IEquatable<NumericType<T>>
{
    private readonly Type type;
    private T value;

    public NumericType(T obj)
    {
        if (!typeof(T).IsNumbericType())
        {
            throw new NumericTypeExpectedException("The type inputted into the NumericType generic must be a numeric type.");
        }

        type = typeof(T);
        value = obj;
    }

    public T GetValue() => value;

    public object GetValueAsObject() => value!;

    public void SetValue(T newValue) => value = newValue;

    public static bool operator <(NumericType<T> left, NumericType<T> right) => NumericOrder.Less(left.Kind, left.value!, right.value!);

    public static bool operator >(NumericType<T> left, NumericType<T> right) => NumericOrder.Less(left.Kind, right.value!, left.value!);

    public static bool operator ==(NumericType<T>? left, NumericType<T>? right) =>
        left is null || right is null ? ReferenceEquals(left, right) : NumericOrder.Equal(left.Kind, left.value!, right.value!);

    public static bool operator !=(NumericType<T>? left, NumericType<T>? right) => !(left == right);

    public static bool operator <=(NumericType<T> left, NumericType<T> right) => left == right || left < right;

    public static bool operator >=(NumericType<T> left, NumericType<T> right) => left == right || left > right;

    public bool Equals(NumericType<T>? other) => this == other;

    public override bool Equals(object? obj) => obj is NumericType<T> other && this == other;

    public override int GetHashCode() => value!.GetHashCode();

    public override string ToString() => value!.ToString() ?? string.Empty;

    private TypeCode Kind => Type.GetTypeCode(type);
}

/// <summary>
/// The wrapper of a number whose type is known only at run time. Comparisons read both values as the kind of the left
/// one, so two wrappers of different kinds raise an invalid-cast error. Other objects equal it only when they are the
/// very value it holds.
/// </summary>
public class NumericType : IEquatable<NumericType>
{
    private readonly Type type;
    private object value;

    public NumericType(object obj)
    {
        if (!obj.IsNumbericType())
        {
            throw new NumericTypeExpectedException("The type of object in the NumericType constructor must be numeric.");
        }

        type = obj.GetType();
        value = obj;
    }

    public object GetValue() => value;

    public object GetValueAsObject() => value;

    public void SetValue(object newValue) => value = newValue;

    public static bool operator <(NumericType left, NumericType right) => NumericOrder.Less(left.Kind, left.value, right.value);

    public static bool operator >(NumericType left, NumericType right) => NumericOrder.Less(left.Kind, right.value, left.value);

    public static bool operator ==(NumericType? left, NumericType? right) =>
        left is null || right is null ? ReferenceEquals(left, right) : NumericOrder.Equal(left.Kind, left.value, right.value);

    public static bool operator !=(NumericType? left, NumericType? right) => !(left == right);

    public static bool operator <=(NumericType left, NumericType right) => left == right || left < right;

    public static bool operator >=(NumericType left, NumericType right) => left == right || left > right;

    public bool Equals(NumericType? other) => this == other;

    public override bool Equals(object? obj) => obj is NumericType other ? this == other : ReferenceEquals(obj, value);

    public override int GetHashCode() => value.GetHashCode();

    public override string ToString() => value.ToString() ?? string.Empty;

    private TypeCode Kind => Type.GetTypeCode(type);
}
