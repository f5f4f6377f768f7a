/*
 * Checks generic helpers that set, clear, flip and test bits on enumeration values, and that turn
 * numbers and text into such values. Three nested enumerations with int, long and byte storage
 * show where the helpers stop working: the flag changes and the number conversion need a 32-bit
 * enumeration, while HasFlag takes other widths as long as the value fits an int.
 */
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>Enumeration values as bit flags and from numbers and names.</summary>
public sealed class EnumExtensionTests
{
    /// <summary>
    /// Public because the public theory methods take it as a parameter type.
    /// </summary>
    [Flags]
    public enum Letters
    {
        None = 0,
        A = 1,
        B = 2,
        C = 4,
    }

    [Flags]
    public enum Wide : long
    {
        Low = 1,
        /// <summary>
        /// The L suffix matters: an int shift uses its count modulo 32, so 1 &lt;&lt; 40 would be
        /// 256 and would fit an int after all.
        /// </summary>
        High = 1L << 40,
    }

    [Flags]
    public enum Small : byte
    {
        One = 1,
        Two = 2,
    }

    [Theory]
    [InlineData(Letters.A, Letters.C, Letters.A | Letters.C)]
    [InlineData(Letters.A | Letters.C, Letters.C, Letters.A | Letters.C)]
    [InlineData(Letters.None, Letters.None, Letters.None)]
    public void SetFlag_AddsTheBits(Letters flags, Letters flag, Letters expected)
    {
        Assert.Equal(expected, flags.SetFlag(flag));
    }

    /// <summary>
    /// Clearing a flag that is not set changes nothing, which a plain XOR would get wrong: C
    /// without A stays C.
    /// </summary>
    [Theory]
    [InlineData(Letters.A | Letters.C, Letters.A, Letters.C)]
    [InlineData(Letters.C, Letters.A, Letters.C)]
    [InlineData(Letters.A | Letters.B, Letters.A | Letters.B, Letters.None)]
    public void UnsetFlag_ClearsTheBits(Letters flags, Letters flag, Letters expected)
    {
        Assert.Equal(expected, flags.UnsetFlag(flag));
    }

    /// <summary>
    /// Each bit flips separately: toggling A | B on A removes A and adds B.
    /// </summary>
    [Theory]
    [InlineData(Letters.A, Letters.A | Letters.B, Letters.B)]
    [InlineData(Letters.C, Letters.A, Letters.A | Letters.C)]
    public void ToggleFlag_FlipsTheBits(Letters flags, Letters flag, Letters expected)
    {
        Assert.Equal(expected, flags.ToggleFlag(flag));
    }

    /// <summary>
    /// A combined flag needs all of its bits, so A alone does not have A | B. The zero flag asks
    /// for no bits and is therefore contained in any value, None included.
    /// </summary>
    [Theory]
    [InlineData(Letters.A | Letters.B, Letters.A | Letters.B, true)]
    [InlineData(Letters.A, Letters.A | Letters.B, false)]
    [InlineData(Letters.C, Letters.None, true)]
    [InlineData(Letters.None, Letters.None, true)]
    [InlineData(Letters.B | Letters.C, Letters.C, true)]
    public void HasFlag_NeedsEveryBit(Letters flags, Letters flag, bool expected)
    {
        // Called by its class name because Enum's own instance method HasFlag would win over an
        // extension method.
        Assert.Equal(expected, EnumExtension.HasFlag(flags, flag));
    }

    [Fact]
    public void HasFlag_OtherWidths_WorkWhileTheValuesFit()
    {
        Assert.True(EnumExtension.HasFlag(Small.One | Small.Two, Small.Two));
        Assert.True(EnumExtension.HasFlag(Wide.Low, Wide.Low));
        Assert.Throws<OverflowException>(() => EnumExtension.HasFlag(Wide.High, Wide.Low));
    }

    [Fact]
    public void Changes_OnEnumerationsThatAreNot32Bit_FailAsInvalidCasts()
    {
        // Wide.Low is 1 and would fit an int, so the failure comes from the storage type and not
        // from the value.
        Assert.Throws<InvalidCastException>(() => Wide.Low.SetFlag(Wide.Low));
        Assert.Throws<InvalidCastException>(() => Small.One.ToggleFlag(Small.Two));
        Assert.Throws<InvalidCastException>(() => 1.ConvertTo<Small>());
    }

    /// <summary>
    /// The number 8 matches no combination of members, yet it is kept as it is instead of being
    /// rejected.
    /// </summary>
    [Theory]
    [InlineData(2, Letters.B)]
    [InlineData(5, Letters.A | Letters.C)]
    [InlineData(8, (Letters)8)]
    public void ConvertTo_Number_KeepsEveryValue(int key, Letters expected)
    {
        Assert.Equal(expected, key.ConvertTo<Letters>());
    }

    [Theory]
    [InlineData("B", Letters.B)]
    [InlineData("A, C", Letters.A | Letters.C)]
    [InlineData("4", Letters.C)]
    public void ConvertTo_Text_ParsesNamesAndNumbers(string key, Letters expected)
    {
        Assert.Equal(expected, key.ConvertTo<Letters>());
    }

    [Fact]
    public void ConvertTo_TextNamingNoMember_Fails()
    {
        // Names are matched by case, so "b" is not B. Assert.Throws wants the exact exception
        // type, which keeps this case apart from the null one below.
        Assert.Throws<ArgumentException>(() => "b".ConvertTo<Letters>());
        Assert.Throws<ArgumentNullException>(() => ((string)null!).ConvertTo<Letters>());
    }
}
