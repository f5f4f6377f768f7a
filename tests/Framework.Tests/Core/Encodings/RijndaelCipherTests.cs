/*
 * Checks RijndaelCipher, which encrypts and decrypts a single block in place, for blocks of 16, 24
 * and 32 bytes. Fixed vectors test both directions. Random 16-byte blocks are compared with the
 * platform's Aes, since Rijndael with that block size is AES; Aes has no 32-byte blocks, so there
 * a random round trip is checked instead. The last test covers sizes that the constructor refuses.
 */
using System.Security.Cryptography;
using CsCheck;
using Zelbo;

namespace Framework.Tests.Core.Encodings;

/// <summary>The hand-written Rijndael block cipher against published vectors and the platform's AES.</summary>
public class RijndaelCipherTests
{
    /// <summary>
    /// The names give sizes in bits, and two hex digits make a byte: 16, 24 and 32 bytes. Each
    /// shorter key is the beginning of the longer ones, and the same holds for the two plain texts.
    /// </summary>
    private const string Key128 = "2b7e151628aed2a6abf7158809cf4f3c";
    private const string Key192 = "2b7e151628aed2a6abf7158809cf4f3c762e7160f38b4da5";
    private const string Key256 = "2b7e151628aed2a6abf7158809cf4f3c762e7160f38b4da56a784d9045190cfe";
    private const string Plain192 = "3243f6a8885a308d313198a2e03707344a4093822299f31d";
    private const string Plain256 = "3243f6a8885a308d313198a2e03707344a4093822299f31d0082efa98ec4e6c8";

    // Rijndael reference vectors (as published with the cipher and in Brian Gladman's set) for every block and key size we use.
    [Theory]
    [InlineData("80000000000000000000000000000000", "00000000000000000000000000000000", "0edd33d3c621e546455bd8ba1418bec8")]
    [InlineData("00000000000000000000000000000080", "00000000000000000000000000000000", "172aeab3d507678ecaf455c12587adb7")]
    [InlineData("000000000000000000000000000000000000000000000000", "80000000000000000000000000000000", "6cd02513e8d4dc986b4afe087a60bd0c")]
    [InlineData("0000000000000000000000000000000000000000000000000000000000000000", "80000000000000000000000000000000", "ddc6bf790c15760d8d9aeb6f9a75fd4e")]
    [InlineData(Key128, Plain192, "b24d275489e82bb8f7375e0d5fcdb1f481757c538b65148a")]
    [InlineData(Key192, Plain192, "725ae43b5f3161de806a7c93e0bca93c967ec1ae1b71e1cf")]
    [InlineData(Key256, Plain192, "0ebacf199e3315c2e34b24fcc7c46ef4388aa475d66c194c")]
    [InlineData(Key128, Plain256, "7d15479076b69a46ffb3b3beae97ad8313f622f67fedb487de9f06b9ed9c8f19")]
    [InlineData(Key192, Plain256, "5d7101727bb25781bf6715b0e6955282b9610e23a43c2eb062699f0ebf5887b2")]
    [InlineData(Key256, Plain256, "a49406115dfb30a40418aafa4869b7c6a886ff31602a7dd19c889dc64f7e4e7a")]
    public void Block_KnownAnswers_EncryptAndDecrypt(string key, string plain, string cipherText)
    {
        var block = Convert.FromHexString(plain);
        // The block size follows from the length of the plain text, so the vector alone decides
        // which variant is tested.
        var cipher = new RijndaelCipher(Convert.FromHexString(key), block.Length);

        cipher.EncryptBlock(block);
        Assert.Equal(cipherText, Convert.ToHexStringLower(block));
        // The array now holds the cipher text, so decryption starts from the result just checked,
        // with the same cipher object and key.
        cipher.DecryptBlock(block);
        Assert.Equal(plain, Convert.ToHexStringLower(block));
    }

    [Fact]
    public void Block16_RandomKeysAndBlocks_MatchThePlatformAes()
    {
        var keys = Gen.OneOf(Gen.Byte.Array[16], Gen.Byte.Array[24], Gen.Byte.Array[32]);
        Gen.Select(keys, Gen.Byte.Array[16]).Sample(
            (key, plain) =>
            {
                using var aes = Aes.Create();
                aes.Key = key;
                // ECB without padding on exactly one block is the bare block cipher, with no
                // vector or chaining, so the two results can be compared directly.
                var expected = aes.EncryptEcb(plain, PaddingMode.None);
                // EncryptBlock overwrites its argument; the copy keeps the generated sample
                // intact.
                var block = (byte[])plain.Clone();

                new RijndaelCipher(key, 16).EncryptBlock(block);

                Assert.Equal(expected, block);
            },
            iter: 2_000,
            threads: 1);
    }

    [Fact]
    public void Block32_RandomKeysAndBlocks_DecryptUndoesEncrypt()
    {
        Gen.Select(Gen.Byte.Array[16], Gen.Byte.Array[32]).Sample(
            (key, plain) =>
            {
                var cipher = new RijndaelCipher(key, 32);
                var block = (byte[])plain.Clone();

                cipher.EncryptBlock(block);
                // Without this check, a cipher whose two methods did nothing would pass the round
                // trip.
                Assert.NotEqual(plain, block);
                cipher.DecryptBlock(block);

                Assert.Equal(plain, block);
            },
            iter: 2_000,
            threads: 1);
    }

    /// <summary>
    /// Each case breaks one size and keeps the other valid: a 15-byte key, then a 20-byte block.
    /// Types derived from ArgumentException are accepted too.
    /// </summary>
    [Theory]
    [InlineData(15, 32)]
    [InlineData(16, 20)]
    public void Constructor_UnsupportedSizes_ArgumentErrors(int keyBytes, int blockBytes)
    {
        Assert.ThrowsAny<ArgumentException>(() => new RijndaelCipher(new byte[keyBytes], blockBytes));
    }
}
