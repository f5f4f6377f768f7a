/*
 * Checks the older Encode and Decode pair, which encrypts UTF-8 text in 32-byte blocks and writes
 * it as web-safe base64. Both depend on the static FrameworkSettings.EncSalt, so the constructor
 * installs a known salt before each test case and Dispose puts the former one back. As that
 * setting belongs to the whole process, other tests that use it must not run at the same time.
 */
using System.Security.Cryptography;
using Zelbo;
using Older = ConvertUtil;

namespace Framework.Tests.Core.Encodings;

/// <summary>The older text cipher: Rijndael with 32-byte blocks, ECB and zero fill, keyed by the framework setting.</summary>
public sealed class OlderConvertUtilTests : IDisposable
{
    private static readonly byte[] Salt = "0123456789abcdef"u8.ToArray();
    /// <summary>
    /// Field initializers run before the constructor body, so this still reads the salt that was in
    /// force before the test.
    /// </summary>
    private readonly byte[] previousSalt = FrameworkSettings.EncSalt;

    public OlderConvertUtilTests() => FrameworkSettings.EncSalt = Salt;

    public void Dispose() => FrameworkSettings.EncSalt = previousSalt;

    /// <summary>
    /// Zero fill adds nothing to a text that already ends on a block boundary: 32 bytes stay 32,
    /// while 33 grow to 64. Decode cannot tell fill from text and returns it as NUL characters,
    /// which the caller has to trim.
    /// </summary>
    [Theory]
    [InlineData("abc", 32)]
    [InlineData("0123456789abcdef0123456789abcdef", 32)]
    [InlineData("0123456789abcdef0123456789abcdef!", 64)]
    [InlineData("Mi\u00f1a \ud83d\ude3a", 32)]
    public void Encode_WholeZeroFilled32ByteBlocks_DecodeKeepsTheFill(string text, int bytes)
    {
        var encoded = Older.Encode(text);

        Assert.Matches("^[A-Za-z0-9_,-]+$", encoded);
        Assert.Equal(bytes, Convert.FromBase64String(Zelbo.ConvertUtil.FromWebSafeBase64(encoded)).Length);
        var decoded = Older.Decode(encoded);
        Assert.Equal(text, decoded.TrimEnd('\0'));
        Assert.Equal(bytes, System.Text.Encoding.UTF8.GetByteCount(decoded));
    }

    [Fact]
    public void Decode_OfEncodedAbc_IsAbcAnd29NulCharacters()
    {
        Assert.Equal("abc" + new string('\0', 29), Older.Decode(Older.Encode("abc")));
    }

    [Fact]
    public void Encode_EmptyText_EmptyBothWays()
    {
        Assert.Equal("", Older.Encode(""));
        Assert.Equal("", Older.Decode(""));
    }

    [Fact]
    public void Encode_ElectronicCodebook_EqualBlocksGiveEqualCipherBlocks()
    {
        // The 64 letters fill two identical blocks. Chaining would make their cipher blocks
        // differ.
        var bytes = Convert.FromBase64String(Zelbo.ConvertUtil.FromWebSafeBase64(Older.Encode(new string('a', 64))));

        Assert.Equal(bytes[..32], bytes[32..]);
    }

    [Fact]
    public void Encode_FollowsTheFrameworkSetting()
    {
        var before = Older.Encode("abc");

        // The setting changes between two calls, so a key kept from the first call would show up
        // here as an equal result.
        FrameworkSettings.EncSalt = "fedcba9876543210"u8.ToArray();

        Assert.NotEqual(before, Older.Encode("abc"));
        Assert.Equal("abc", Older.Decode(Older.Encode("abc")).TrimEnd('\0'));
    }

    /// <summary>
    /// The texts decode to one and three bytes, and neither is a multiple of 32.
    /// </summary>
    [Theory]
    [InlineData("YQ,,")]
    [InlineData("AAAA")]
    public void Decode_NotWholeBlocks_CipherError(string text)
    {
        Assert.Throws<CryptographicException>(() => Older.Decode(text));
    }

    [Fact]
    public void Decode_NotBase64_FormatError()
    {
        Assert.Throws<FormatException>(() => Older.Decode("!!!!"));
    }

    [Fact]
    public void EncSalt_RejectsWrongSizesAndHandsOutCopies()
    {
        Assert.Throws<ArgumentException>(() => FrameworkSettings.EncSalt = new byte[15]);
        Assert.Throws<ArgumentNullException>(() => FrameworkSettings.EncSalt = null!);
        FrameworkSettings.EncSalt[0] ^= 0xFF;
        // Shows two things: the refused assignments left the salt alone, and so did the change to
        // the returned array.
        Assert.Equal(Salt, FrameworkSettings.EncSalt);
    }
}
