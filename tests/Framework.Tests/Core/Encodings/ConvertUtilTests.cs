/*
 * Checks the text conversions of two classes named ConvertUtil: digests, nicknames, speeds, base64
 * and AES encryption. The aliases Modern and Older keep the namespaced class and the global one
 * apart, and where a test calls both, it demands the same result. The cipher tests go from Encrypt
 * and Decrypt, which take a key, to EncryptData and DecryptData, which take none, and then to the
 * settings behind them. Without a given vector the output is vector and cipher text in base64,
 * joined by a bar; with one it is the cipher text alone.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Engine.Diagnostics;
using Zelbo;
using Modern = Zelbo.ConvertUtil;
using Older = ConvertUtil;

namespace Framework.Tests.Core.Encodings;

/// <summary>Hashes, base64 forms, nicknames and the framework's AES text cipher.</summary>
public partial class ConvertUtilTests
{
    // NIST SP 800-38A AES-256 key and vector; the expected cipher texts come from OpenSSL.
    private static readonly byte[] NistKey = Convert.FromHexString("603deb1015ca71be2b73aef0857d77811f352c073b6108d72d9810a30914dff4");
    /// <summary>
    /// One AES block of 16 bytes. Tests share this array and the key, so a test that wants to alter
    /// one has to clone it first.
    /// </summary>
    private static readonly byte[] NistIv = Convert.FromHexString("000102030405060708090a0b0c0d0e0f");

    [Theory]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("\u00e9", "66ddcd97cfdeabb2f6fb8a999b4bc76f")]
    [InlineData("The quick brown fox jumps over the lazy dog", "9e107d9d372bb6826bd81d3542a419d6")]
    public void MD5_EveryForm_LowerCaseHexOfTheUtf8Bytes(string text, string expected)
    {
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));

        Assert.Equal(expected, Modern.MD5(text));
        Assert.Equal(expected, Modern.MD5Sum(text));
        Assert.Equal(expected, Modern.MD5(stream));
        Assert.Equal(expected, Older.MD5(text));
        Assert.Equal(expected, Older.MD5Sum(text));
    }

    [Fact]
    public void MD5_Stream_HashesOnlyTheRemainingBytes()
    {
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes("xxabc"));
        // Hashing starts at the current position, so the two leading characters are left out and
        // the digest is that of "abc".
        stream.Position = 2;

        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Older.MD5(stream));
    }

    [Fact]
    public void MD5HashToInt_FirstFourDigestBytesLittleEndian()
    {
        // The digest of "abc" starts with the bytes 90 01 50 98. Read with the lowest byte first
        // they form 0x98500190, whose top bit is set, hence the negative number.
        Assert.Equal(-1739587184, Modern.MD5HashToInt("abc"));
    }

    [Fact]
    public void MD5_NullText_ArgumentNullError()
    {
        // The cast picks the string overload; a bare null would fit the stream overload as well
        // and not compile.
        Assert.Throws<ArgumentNullException>(() => Modern.MD5((string)null!));
        Assert.Throws<ArgumentNullException>(() => Modern.MD5Sum(null!));
    }

    /// <summary>
    /// The two pieces may overlap when the id has fewer than seven characters: "abcde" gives "abc"
    /// and "bcde", and "abcd" gives "abc" and "abcd".
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", "User#abcghij")]
    [InlineData("abcde", "User#abcbcde")]
    [InlineData("abcd", "User#abcabcd")]
    public void CreateNick_FirstThreeAndLastFourCharacters(string pid, string expected)
    {
        Assert.Equal(expected, Modern.CreateNick(pid));
        Assert.Equal(expected, Older.CreateNick(pid));
    }

    [Fact]
    public void CreateNick_ShorterThanFourOrNull_Raises()
    {
        // The last four characters of a three-character id would start at index -1, hence the
        // range error.
        Assert.Throws<ArgumentOutOfRangeException>(() => Modern.CreateNick("abc"));
        Assert.Throws<ArgumentNullException>(() => Modern.CreateNick(null!));
    }

    /// <summary>
    /// The factor is 30, as in 45 / 30 = 1.5. These values are exact in binary, so the comparison
    /// needs no tolerance.
    /// </summary>
    [Theory]
    [InlineData(30f, 1f)]
    [InlineData(45f, 1.5f)]
    [InlineData(-120f, -4f)]
    public void Speeds_ConvertBothWays(float kms, float block)
    {
        Assert.Equal(block, Modern.ConvertSpeedH2M(kms));
        Assert.Equal(kms, Modern.ConvertSpeedM2H(block));
        Assert.Equal(block, Older.ConvertSpeedH2M(kms));
        Assert.Equal(kms, Older.ConvertSpeedM2H(block));
    }

    /// <summary>
    /// The web-safe form swaps + for -, / for _ and = for a comma, so the length and the padding
    /// stay the same: "YQ==" becomes "YQ,,". The first text is there because its base64 holds both
    /// + and /.
    /// </summary>
    [Theory]
    [InlineData(">>>???", "Pj4+Pz8/", "Pj4-Pz8_")]
    [InlineData("a", "YQ==", "YQ,,")]
    [InlineData("ab", "YWI=", "YWI,")]
    [InlineData("Mi\u00f1a \ud83d\ude3a", "TWnDsWEg8J+Yug==", "TWnDsWEg8J-Yug,,")]
    public void Base64_StandardAndWebSafeForms(string text, string standard, string webSafe)
    {
        Assert.Equal(standard, Modern.StringToBase64(text, false));
        Assert.Equal(webSafe, Modern.StringToBase64(text, true));
        Assert.Equal(webSafe, Modern.StringToWebSafeBase64(text));
        Assert.Equal(webSafe, Older.StringToWebSafeBase64(text));
        Assert.Equal(webSafe, Modern.Base64ToWebSafeBase64(standard));
        Assert.Equal(webSafe, Older.Base64ToWebSafeBase64(standard));
        Assert.Equal(text, Modern.Base64ToString(standard, false));
        Assert.Equal(text, Modern.Base64ToString(webSafe, true));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(null, false)]
    [InlineData("", true)]
    public void Base64_NullOrEmpty_GivesTheEmptyText(string? text, bool safe)
    {
        Assert.Equal("", Modern.StringToBase64(text, safe));
        Assert.Equal("", Modern.Base64ToString(text, safe));
    }

    [Fact]
    public void Base64ToString_NotBase64_FormatError()
    {
        Assert.Throws<FormatException>(() => Modern.Base64ToString("!!!", false));
        // Unlike StringToBase64, which answers null with an empty text, this method refuses it.
        Assert.Throws<ArgumentNullException>(() => Modern.StringToWebSafeBase64(null!));
    }

    [Fact]
    public void JsonToBase64_WebSafeBase64OfTheCompactJson()
    {
        var dict = new Dictionary<string, object?> { ["a"] = 1 };

        // The JSON {"a":1} has 7 bytes, which leaves one byte in the last base64 group and so two
        // padding commas. A space anywhere in the JSON would change the result.
        Assert.Equal("eyJhIjoxfQ,,", Modern.JsonToBase64(dict));
        Assert.Equal("eyJhIjoxfQ,,", Older.JsonToBase64(dict));
    }

    /// <summary>
    /// PKCS7 padding is always added: "abc" fills one block, but the 16-character text needs a
    /// second one that holds only padding, giving 32 bytes or 44 base64 characters.
    /// </summary>
    [Theory]
    [InlineData("abc", "gyhq/klZTOQFolG9sgN1Dw==")]
    [InlineData("0123456789abcdef", "r3nO8fr9rD1XHv1Eu0RHbnbpk0Hs0PPExy99vOsKOu0=")]
    [InlineData("The quick brown fox jumps over the lazy dog", "mT9IyBeUbQzLodfFOBPPhEHmE9LLR2RdwYJYhK3ZucmwsqNZbs1gHfcmu6pcCHty")]
    [InlineData("Mi\u00f1a \ud83d\ude3a", "YIcl7hFhjv0eu3EYERmkfA==")]
    public void Encrypt_GivenKeyAndVector_KnownCipherTexts(string text, string expected)
    {
        Assert.Equal(expected, Modern.Encrypt(text, NistKey, NistIv, false));
        Assert.Equal(Modern.Base64ToWebSafeBase64(expected), Modern.Encrypt(text, NistKey, NistIv, true));
        Assert.Equal(text, Modern.Decrypt(expected, NistKey, NistIv, false));
        Assert.Equal(text, Modern.Decrypt(Modern.Base64ToWebSafeBase64(expected), NistKey, NistIv, true));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void EncryptDecrypt_NullOrEmpty_GiveTheEmptyText(string? text)
    {
        // Encrypting an empty text would still produce a block of padding; the methods return the
        // empty text instead, without a vector or a bar.
        Assert.Equal("", Modern.Encrypt(text, NistKey, null, true));
        Assert.Equal("", Modern.Decrypt(text, NistKey, null, false));
        Assert.Equal("", Modern.EncryptData(text, null, false));
    }

    [Fact]
    public void EncryptData_NoVector_FreshVectorLeadsAndRoundTrips()
    {
        var first = Modern.EncryptData("abc", null, false);
        var second = Modern.EncryptData("abc", null, false);

        Assert.Matches(FreshVectorLayout(), first);
        Assert.Matches(FreshVectorLayout(), second);
        // The same text and key give different results because each call draws its own vector.
        Assert.NotEqual(first, second);
        Assert.Equal("abc", Modern.DecryptData(first, null, false));
        Assert.Equal("abc", Modern.DecryptData(second, null, false));
    }

    [Fact]
    public void EncryptData_FreshVectors_HoldNoZeroByte()
    {
        // Among 3,200 evenly random bytes about twelve would be zero, so a generator that allowed
        // zeros would almost certainly be caught.
        for (var i = 0; i < 200; i++)
        {
            var vector = Convert.FromBase64String(Modern.EncryptData("x", null, false).Split('|')[0]);
            Assert.Equal(16, vector.Length);
            Assert.DoesNotContain((byte)0, vector);
        }
    }

    [Fact]
    public void EncryptData_WebSafe_NoPlusSlashOrEqualsAndCommasBeforeTheBar()
    {
        // Which base64 characters turn up depends on the random vector, so the check is repeated
        // over several draws.
        for (var i = 0; i < 50; i++)
        {
            var text = Modern.EncryptData("some longer text for several blocks \u00e9", null, true);

            Assert.DoesNotContain(text, c => c is '+' or '/' or '=');
            // A 16-byte vector takes 22 base64 characters and two padding marks, so the commas
            // stand at index 22 and 23 and the bar at 24.
            Assert.Equal(",,|", text.Substring(22, 3));
            Assert.Equal("some longer text for several blocks \u00e9", Modern.DecryptData(text, null, true));
        }
    }

    [Fact]
    public void EncryptData_FixedVector_NoBarAndTheSameTextEveryCall()
    {
        // A vector handed in by the caller is not written to the output, so decryption has to be
        // given the same one.
        var first = Modern.EncryptData("abc", Modern.ZELBO_AES_IV, false);

        Assert.Matches("^[A-Za-z0-9+/]{22}==$", first);
        Assert.Equal(first, Modern.EncryptData("abc", Modern.ZELBO_AES_IV, false));
        Assert.Equal("abc", Modern.DecryptData(first, Modern.ZELBO_AES_IV, false));
    }

    [Fact]
    public void Decrypt_MalformedCipherText_RaisesTheMatchingError()
    {
        var good = Modern.Encrypt("abc", NistKey, null, false);
        // The key array is shared by the tests, so the changed byte goes into a copy.
        var otherKey = (byte[])NistKey.Clone();
        otherKey[0] ^= 1;

        // With neither a vector argument nor a bar in the text, there is no second piece to take
        // as cipher text.
        Assert.Throws<IndexOutOfRangeException>(() => Modern.Decrypt("gyhq/klZTOQFolG9sgN1Dw==", NistKey, null, false));
        // The first piece is valid base64 for 16 bytes, so the format error comes from the second.
        Assert.Throws<FormatException>(() => Modern.Decrypt("AAAAAAAAAAAAAAAAAAAAAA==|not base64!", NistKey, null, false));
        Assert.ThrowsAny<CryptographicException>(() => Modern.Decrypt(good, otherKey, null, false));
        // Cutting four base64 characters leaves 20, which is 15 bytes and no whole block.
        Assert.ThrowsAny<CryptographicException>(() => Modern.Decrypt(good[..^4], NistKey, null, false));
    }

    [Fact]
    public void Decrypt_PiecesAfterTheSecondBar_AreIgnored()
    {
        var text = Modern.Encrypt("abc", NistKey, null, false);

        // The text is split at the bars, and only the first two pieces, vector and cipher text,
        // are used.
        Assert.Equal("abc", Modern.Decrypt(text + "|anything", NistKey, null, false));
    }

    [Fact]
    public void CreateAES_CbcPkcs7With16ByteBlocks()
    {
        using var aes = Modern.CreateAES(NistKey, NistIv);

        Assert.Equal((CipherMode.CBC, PaddingMode.PKCS7, 128, 256), (aes.Mode, aes.Padding, aes.BlockSize, aes.KeySize));
        Assert.Equal(NistIv, aes.IV);
    }

    [Fact]
    public void ShippedSettings_HoldPrintableSecretsOfTheRightLengths()
    {
        var shipped = CipherSecrets.Current;

        Assert.Equal((32, 16, 16), (Modern.ZELBO_AES_KEY.Length, Modern.ZELBO_AES_IV.Length, shipped.EncSalt.Length));
        // The range from space to tilde is printable ASCII. Only lengths and range are checked, so
        // other values that keep to them pass too.
        Assert.All(Modern.ZELBO_AES_KEY.Concat(Modern.ZELBO_AES_IV).Concat(shipped.EncSalt), b => Assert.InRange(b, (byte)' ', (byte)'~'));
    }

    [Fact]
    public void Secrets_ReturnedCopies_CannotChangeTheCipher()
    {
        var before = Modern.EncryptData("abc", Modern.ZELBO_AES_IV, false);

        // Flipping all bits of a byte is certain to change it. If the properties handed out the
        // arrays the cipher works with, the second result would differ.
        Modern.ZELBO_AES_KEY[0] ^= 0xFF;
        Modern.ZELBO_AES_IV[0] ^= 0xFF;

        Assert.Equal(before, Modern.EncryptData("abc", Modern.ZELBO_AES_IV, false));
    }

    /// <summary>
    /// Each case spoils one setting: a key that is too short, a vector of 16 characters of which
    /// one is not ASCII, and an empty salt. The log has to name that setting.
    /// </summary>
    [Theory]
    [InlineData("short", "0123456789abcdef", "0123456789abcdef", "AesKey")]
    [InlineData("0123456789abcdef0123456789abcdef", "0123456789abcdeé", "0123456789abcdef", "AesIv")]
    [InlineData("0123456789abcdef0123456789abcdef", "0123456789abcdef", "", "EncSalt")]
    public void Secrets_MalformedSettings_LoggedWithoutTheirValues(string key, string iv, string salt, string culprit)
    {
        using var log = new LogCapture();

        var secrets = CipherSecrets.From(new ConvertUtilSettings { AesKey = key, AesIv = iv, EncSalt = salt });

        Assert.Null(secrets);
        var error = Assert.Single(log.Errors);
        Assert.Contains(culprit, error, StringComparison.Ordinal);
        // This run of characters occurs in each of the longer values, the spoiled vector included,
        // so finding it would mean that one was written to the log.
        Assert.DoesNotContain("0123456789abcde", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each half stands for 16 bytes: the vector, then a single cipher block. It therefore fits
    /// only texts of up to 15 UTF-8 bytes.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9+/]{22}==\\|[A-Za-z0-9+/]{22}==$")]
    private static partial Regex FreshVectorLayout();
}
