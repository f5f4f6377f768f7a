/*
 * Covers the test for numeric types and the two wrappers that rely on the same idea at
 * construction. The generic wrapper has its kind fixed by its type argument, while the plain one
 * takes it from the boxed value and, in a comparison, from the left operand. Order and equality
 * are checked through the operators and both forms of Equals, which must agree.
 */
using Zelbo;

namespace Framework.Tests.Util.Numbers;

/// <summary>What counts as numeric, and the order and equality of the numeric wrappers.</summary>
public sealed class NumericTypeTests
{
    /// <summary>
    /// Long-backed with a negative member, so comparing the raw bits as unsigned would put Low
    /// above High.
    /// </summary>
    private enum Level : long
    {
        Low = -1,
        High = 1,
    }

    /// <summary>
    /// Enumerations pass, while bool and char fail although they are primitive types. A nullable
    /// int is a type of its own and is refused.
    /// </summary>
    public static TheoryData<Type, bool> Kinds => new()
    {
        { typeof(sbyte), true },
        { typeof(ulong), true },
        { typeof(float), true },
        { typeof(decimal), true },
        { typeof(Level), true },
        { typeof(bool), false },
        { typeof(char), false },
        { typeof(string), false },
        { typeof(DateTime), false },
        { typeof(int?), false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void IsNumbericType_ElevenPrimitiveNumbersAndEnumerations(Type type, bool expected) => Assert.Equal(expected, type.IsNumbericType());

    /// <summary>
    /// The cast picks the overload for objects; the other rows go through the one for Type.
    /// </summary>
    [Fact]
    public void IsNumbericType_OfAMissingObject_RaisesNullReference() => Assert.Throws<NullReferenceException>(() => ((object)null!).IsNumbericType());

    [Fact]
    public void Generic_OfANonNumericType_RaisesWithItsMessage()
    {
        // The type argument compiles for any type, so the refusal comes at run time from the
        // constructor.
        var errors = new Exception[] { Assert.Throws<NumericTypeExpectedException>(() => new NumericType<bool>(true)), Assert.Throws<NumericTypeExpectedException>(() => new NumericType<string>("1")) };

        Assert.All(errors, e => Assert.Equal("The type inputted into the NumericType generic must be a numeric type.", e.Message));
    }

    /// <summary>
    /// The text "1" is refused by its type; it is not parsed as a number.
    /// </summary>
    [Fact]
    public void NonGeneric_OfANonNumericObject_RaisesWithItsMessage() =>
        Assert.Equal("The type of object in the NumericType constructor must be numeric.", Assert.Throws<NumericTypeExpectedException>(() => new NumericType("1")).Message);

    /// <summary>Columns: &lt;, &gt;, ==, !=, &lt;=, &gt;=.</summary>
    [Theory]
    [InlineData(2, 3, true, false, false, true, true, false)]
    [InlineData(3, 3, false, false, true, false, true, true)]
    [InlineData(4, 3, false, true, false, true, false, true)]
    [InlineData(int.MinValue, int.MaxValue, true, false, false, true, true, false)]
    public void Generic_Int_ComparesByValue(int left, int right, bool lt, bool gt, bool eq, bool ne, bool le, bool ge)
    {
        // The last row guards against comparing by subtraction: int.MinValue - int.MaxValue wraps
        // to 1 and would claim that the left side is larger.
        var (a, b) = (new NumericType<int>(left), new NumericType<int>(right));

        Assert.Equal((lt, gt, eq, ne, le, ge), ((a < b), (a > b), a == b, a != b, a <= b, a >= b));
        Assert.Equal(eq, a.Equals(b));
        Assert.Equal(eq, a.Equals((object)b));
    }

    [Fact]
    public void Generic_UnsignedAndEnumKinds_CompareInTheirOwnOrder()
    {
        // Read as a signed long, ulong.MaxValue would be -1 and lose to 1.
        Assert.True(new NumericType<ulong>(ulong.MaxValue) > new NumericType<ulong>(1));
        Assert.True(new NumericType<Level>(Level.Low) < new NumericType<Level>(Level.High));
        Assert.True(new NumericType<decimal>(0.1m) < new NumericType<decimal>(0.2m));
    }

    /// <summary>A value that is not a number is unordered and equals nothing but another such value.</summary>
    [Fact]
    public void Generic_NaN_IsNotEqualToEveryValue()
    {
        var nan = new NumericType<double>(double.NaN);
        var three = new NumericType<double>(3);

        // With NaN on one side, only != holds; <= and >= must not be derived by negating > and <.
        Assert.Equal((false, false, false, true, false, false), ((nan < three), (nan > three), nan == three, nan != three, nan <= three, nan >= three));
        // Unlike == on plain doubles, two wrapped NaN values are equal, in the manner of
        // double.Equals.
        Assert.True(nan == new NumericType<double>(double.NaN));
        Assert.False(new NumericType<float>(float.NaN).Equals(new NumericType<float>(1f)));
        Assert.True(new NumericType<double>(0.0) == new NumericType<double>(-0.0));
    }

    [Fact]
    public void Generic_EqualWrappers_HashAlikeAndMissingOnesAreUnequal()
    {
        var a = new NumericType<short>(7);

        // Equal wrappers must share a hash code, or hashed collections would not find them.
        Assert.Equal(a.GetHashCode(), new NumericType<short>(7).GetHashCode());
        Assert.False(a.Equals(null));
        // The operator accepts a missing right side and answers false without raising.
        Assert.False(a == null);
        // A bare number is not equal to a wrapper, even with the same value.
        Assert.False(a.Equals(7));
    }

    [Fact]
    public void Generic_SetValue_ReplacesTheValueCompared()
    {
        var a = new NumericType<byte>(1);
        a.SetValue(9);

        // The expected object is boxed as a byte on purpose, since a boxed int 9 would not equal
        // it.
        Assert.Equal(((byte)9, (object)(byte)9, "9"), (a.GetValue(), a.GetValueAsObject(), a.ToString()));
        Assert.True(a > new NumericType<byte>(8));
    }

    [Fact]
    public void NonGeneric_ComparesAsTheLeftKind_AndMixedKindsRaise()
    {
        Assert.True(new NumericType(2L) < new NumericType(3L));
        Assert.True(new NumericType(2.5f) == new NumericType(2.5f));
        // The right value is taken as the left one's exact kind, with no widening from int to
        // long.
        Assert.Throws<InvalidCastException>(() => new NumericType(2) < new NumericType(3L));
        // A missing value fails before the numeric check can raise its own exception.
        Assert.Throws<NullReferenceException>(() => new NumericType(null!));
    }

    [Fact]
    public void NonGeneric_EqualsAnObjectOnlyWhenItIsTheHeldValue()
    {
        // Boxed once and kept, because the test depends on the identity of this box.
        object boxed = 5;
        var wrapper = new NumericType(boxed);

        Assert.True(wrapper.Equals(boxed));
        // A second boxing makes a new object, which is unequal although it also holds 5; against
        // another wrapper the values are compared.
        Assert.False(wrapper.Equals((object)5));
        Assert.True(wrapper.Equals((object)new NumericType(5)));
    }
}
