/*
 * Covers one conversion offered in three forms that differ in how they fail. GetValue raises,
 * ConvertValue hands the raw value back, and TryConvertValue returns false with null. Missing
 * values become the target's default, and big integers get the short count format when turned into
 * text. Parsing follows the current culture, so each test runs inside an invariant scope.
 */
using System.Globalization;
using System.Numerics;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Util.Reflection;

/// <summary>Conversion of run-time typed values, and the messages of impossible casts.</summary>
public sealed class ReflectionUtilTests : IDisposable
{
    private readonly CultureScope culture = new(string.Empty);

    public void Dispose() => culture.Dispose();

    /// <summary>
    /// Any number other than zero is true; 0.5 shows that it is not cut down to an integer first.
    /// Texts match in any letter case, and null gives false.
    /// </summary>
    public static TheoryData<object?, bool> Flags => new()
    {
        { true, true },
        { false, false },
        { "true", true },
        { "TRUE", true },
        { "False", false },
        { 0, false },
        { 5, true },
        { 0.5, true },
        { null, false },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void GetValue_Bool_ConvertsTextsNumbersAndNone(object? raw, bool expected) => Assert.Equal(expected, ReflectionUtil.GetValue<bool>(raw));

    /// <summary>
    /// BigInteger does not implement IConvertible, so even 5, which would fit an int, is refused.
    /// </summary>
    public static TheoryData<object?, Type, string> Refusals => new()
    {
        { "yes", typeof(bool), "Can't cast value 'yes' to type 'System.Boolean'" },
        { "12x", typeof(int), "Can't cast value '12x' to type 'System.Int32'" },
        { new BigInteger(5), typeof(int), "Can't cast value '5' to type 'System.Int32'" },
        { 3, typeof(Uri), "Can't cast value '3' to type 'System.Uri'" },
    };

    /// <summary>The message names the raw value and the target's full name; the inner error is not attached.</summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void GetValue_Impossible_RaisesInvalidCastNamingValueAndType(object? raw, Type target, string message)
    {
        // The target type is known only at run time, so the generic method is closed by
        // reflection. The lookup by name alone needs GetValue to have a single public overload; a
        // second one would make it ambiguous.
        var get = typeof(ReflectionUtil).GetMethod(nameof(ReflectionUtil.GetValue))!.MakeGenericMethod(target);

        // Invoke wraps what the method throws, so the real error is the inner one, and its type
        // must match exactly.
        var error = Assert.IsType<InvalidCastException>(Assert.Throws<System.Reflection.TargetInvocationException>(() => get.Invoke(null, [raw])).InnerException);

        Assert.Equal((message, null), (error.Message, error.InnerException));
    }

    [Fact]
    public void ConvertValue_None_GivesTheValueTypesDefaultOrNone()
    {
        // Value types get their boxed default and reference types get null, so the result can be
        // unboxed without a null check.
        Assert.Equal(false, ReflectionUtil.ConvertValue(typeof(bool), null));
        Assert.Equal(0, ReflectionUtil.ConvertValue(typeof(int), null));
        Assert.Equal(default(DateTime), ReflectionUtil.ConvertValue(typeof(DateTime), null));
        Assert.Null(ReflectionUtil.ConvertValue(typeof(string), null));
    }

    [Fact]
    public void ConvertValue_Unconvertible_GivesTheRawValueBack()
    {
        var raw = new object();

        // No error signals the failure, so a caller must check the type of the result; GetValue
        // raises for the same "yes".
        Assert.Same(raw, ReflectionUtil.ConvertValue(typeof(int), raw));
        Assert.Equal("yes", ReflectionUtil.ConvertValue(typeof(bool), "yes"));
    }

    /// <summary>A big integer becomes its display text only when text is asked for.</summary>
    [Fact]
    public void BigInteger_ToText_UsesTheCountFormat()
    {
        Assert.Equal("1,235M", ReflectionUtil.GetValue<string>(new BigInteger(1234567)));
        Assert.Equal("999,999", ReflectionUtil.ConvertValue(typeof(string), new BigInteger(999999)));
        // A long of the same value is written in plain digits; the count format belongs to
        // BigInteger alone.
        Assert.Equal("1234567", ReflectionUtil.GetValue<string>(1234567L));
    }

    [Fact]
    public void TryConvertValue_ReportsFailureWithNone()
    {
        Assert.False(ReflectionUtil.TryConvertValue("x", typeof(double), out var failed));
        // The output is null even though the target is a value type, so it must not be unboxed
        // after a failure.
        Assert.Null(failed);
        Assert.True(ReflectionUtil.TryConvertValue("2.5", typeof(double), out var parsed));
        Assert.Equal(2.5, parsed);
    }

    /// <summary>A value already of the type, or of a type derived from it, passes unchanged.</summary>
    [Fact]
    public void GetValue_OfTheTargetType_PassesUnchanged()
    {
        var list = new List<int>();

        // An interface the object implements is enough for it to pass, and the same instance comes
        // back, not a copy.
        Assert.Same(list, ReflectionUtil.GetValue<IList<int>>(list));
        Assert.Same(list, ReflectionUtil.GetValue<object>(list));
        Assert.Null(ReflectionUtil.GetValue<string>(null));
    }

    [Fact]
    public void TextsParse_InTheCurrentLocale()
    {
        // Lasts only for this block; under the invariant culture the comma groups digits, and
        // "1,5" would read as 15.
        using (FixedCulture.Named("de-DE"))
        {
            Assert.Equal(1.5, ReflectionUtil.GetValue<double>("1,5"));
        }

        // Back under the invariant culture of the outer scope, the point is the decimal mark
        // again.
        Assert.Equal(1.5, ReflectionUtil.GetValue<double>("1.5"));
        Assert.Equal("2.5", ReflectionUtil.GetValue<string>(2.5.ToString(CultureInfo.CurrentCulture)));
    }
}
