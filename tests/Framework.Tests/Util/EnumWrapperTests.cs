/*
 * Checks an array that is addressed by enumeration members. Access happens in two stages that fail
 * differently: an undefined value is not found at all, while a defined member whose number lies
 * past the slots is out of range. Enumerations that cannot be mapped fail earlier, when the
 * generic type sets itself up.
 */
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>The array indexed by enumeration values.</summary>
public sealed class EnumWrapperTests
{
    public enum Dense
    {
        Zero,
        One,
        Two,
    }

    public enum Sparse
    {
        First = 1,
        Second = 2,
        Fourth = 4,
    }

    public enum Twice
    {
        Left = 0,
        Port = 0,
    }

    public enum Wide : long
    {
        Only,
    }

    [Fact]
    public void DenseValues_EachGetTheirOwnSlot()
    {
        var wrapper = new EnumWrapper<Dense, string>
        {
            [Dense.Zero] = "z",
            [Dense.Two] = "t",
        };

        Assert.Equal("z", wrapper[Dense.Zero]);
        Assert.Null(wrapper[Dense.One]);
        Assert.Equal("t", wrapper[Dense.Two]);
    }

    [Fact]
    public void SparseValues_NumberPastTheSlots_IsOutOfRange()
    {
        var wrapper = new EnumWrapper<Sparse, int>
        {
            [Sparse.First] = 1,
            [Sparse.Second] = 2,
        };

        Assert.Equal((1, 2), (wrapper[Sparse.First], wrapper[Sparse.Second]));
        // Fourth is a defined member, so it passes the lookup, but its number 4 lies beyond the
        // slots of a three-member enumeration.
        Assert.Throws<IndexOutOfRangeException>(() => wrapper[Sparse.Fourth]);
    }

    [Fact]
    public void UndefinedValue_IsNotFound()
    {
        var wrapper = new EnumWrapper<Dense, int>();

        Assert.Throws<KeyNotFoundException>(() => wrapper[(Dense)7]);
        Assert.Throws<KeyNotFoundException>(() => wrapper[(Dense)(-1)] = 5);
    }

    [Fact]
    public void EnumerationsItCannotNumber_FailTheirSetUp()
    {
        // The mapping is built in a type initializer, so the runtime wraps the real error. Here
        // two names share the value 0, which makes a duplicate; below, the long storage cannot be
        // cast.
        var twice = Assert.Throws<TypeInitializationException>(() => new EnumWrapper<Twice, int>());
        Assert.IsType<ArgumentException>(twice.InnerException);

        var wide = Assert.Throws<TypeInitializationException>(() => new EnumWrapper<Wide, int>());
        Assert.IsType<InvalidCastException>(wide.InnerException);
    }
}
