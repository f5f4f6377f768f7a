/*
 * Encrypts or decrypts one block in place, using substitution tables shared by all instances and a
 * key schedule owned by each. The static constructor fills both tables before the first instance
 * exists, because key expansion already reads them. The instance constructor then derives the
 * round count, row shifts and round keys, which stay unchanged afterwards. Each block is handled
 * alone: splitting, padding and any chaining are left to the caller.
 */
namespace Zelbo;

/// <summary>
/// The Rijndael block cipher with 16-, 24- or 32-byte blocks and keys. .NET only ships its 16-byte-block form (AES);
/// the older text cipher needs 32-byte blocks, so the cipher is written out here.
/// </summary>
internal sealed class RijndaelCipher
{
    private static readonly byte[] SBox = new byte[256];
    private static readonly byte[] InverseSBox = new byte[256];

    private readonly int columns;
    private readonly int rounds;
    private readonly byte[] roundKeys;
    private readonly int[] shifts;

    static RijndaelCipher()
    {
        // The S-box is the multiplicative inverse in GF(2^8) followed by the affine map; p walks the field by 3, q by 3's inverse.
        byte p = 1, q = 1;
        // Powers of 3 reach all 255 nonzero field elements, so p returns to 1 only after every
        // entry but zero is filled. The first pass gives p = 3, q = 0xF6 and SBox[3] = 0x7B.
        do
        {
            p = (byte)(p ^ (p << 1) ^ ((p & 0x80) != 0 ? 0x1B : 0));
            q ^= (byte)(q << 1);
            q ^= (byte)(q << 2);
            q ^= (byte)(q << 4);
            if ((q & 0x80) != 0)
            {
                q ^= 0x09;
            }

            var s = (byte)(q ^ RotateLeft(q, 1) ^ RotateLeft(q, 2) ^ RotateLeft(q, 3) ^ RotateLeft(q, 4) ^ 0x63);
            SBox[p] = s;
        }
        while (p != 1);

        // Zero has no inverse and p never reaches it, so its entry is the affine constant alone.
        SBox[0] = 0x63;
        for (var i = 0; i < 256; i++)
        {
            InverseSBox[SBox[i]] = (byte)i;
        }
    }

    public RijndaelCipher(ReadOnlySpan<byte> key, int blockBytes)
    {
        if (key.Length is not (16 or 24 or 32))
        {
            throw new ArgumentException("A Rijndael key has 16, 24 or 32 bytes", nameof(key));
        }

        if (blockBytes is not (16 or 24 or 32))
        {
            throw new ArgumentOutOfRangeException(nameof(blockBytes), blockBytes, "A Rijndael block has 16, 24 or 32 bytes");
        }

        BlockBytes = blockBytes;
        columns = blockBytes / 4;
        // The larger of block and key, in 4-byte words, decides: a 32-byte block with a 16-byte
        // key gives max(8, 4) + 6 = 14 rounds.
        rounds = Math.Max(columns, key.Length / 4) + 6;
        shifts = columns == 8 ? [0, 1, 3, 4] : [0, 1, 2, 3];
        roundKeys = ExpandKey(key, columns, rounds);
    }

    public int BlockBytes { get; }

    public void EncryptBlock(Span<byte> block)
    {
        AddRoundKey(block, 0);
        for (var round = 1; round <= rounds; round++)
        {
            for (var i = 0; i < BlockBytes; i++)
            {
                block[i] = SBox[block[i]];
            }

            ShiftRows(block, inverse: false);
            // The last round has no column mixing; DecryptBlock relies on this when it skips the
            // inverse for round key 0.
            if (round < rounds)
            {
                MixColumns(block);
            }

            AddRoundKey(block, round);
        }
    }

    /// <summary>
    /// Undoes EncryptBlock from its last step back, so round keys run from the highest to 0. The
    /// key must be removed before InverseMixColumns, because encryption added it after mixing.
    /// </summary>
    public void DecryptBlock(Span<byte> block)
    {
        AddRoundKey(block, rounds);
        for (var round = rounds - 1; round >= 0; round--)
        {
            ShiftRows(block, inverse: true);
            for (var i = 0; i < BlockBytes; i++)
            {
                block[i] = InverseSBox[block[i]];
            }

            AddRoundKey(block, round);
            if (round > 0)
            {
                InverseMixColumns(block);
            }
        }
    }

    private static byte RotateLeft(byte value, int count) => (byte)((value << count) | (value >> (8 - count)));

    private static byte Times2(byte value) => (byte)((value << 1) ^ ((value & 0x80) != 0 ? 0x1B : 0));

    /// <summary>
    /// Field product by shift and add: each set bit of b adds, by XOR, a doubled that many times.
    /// For b = 14 (binary 1110) the result is 2a ^ 4a ^ 8a.
    /// </summary>
    private static byte Multiply(byte a, byte b)
    {
        byte product = 0;
        while (b != 0)
        {
            if ((b & 1) != 0)
            {
                product ^= a;
            }

            a = Times2(a);
            b >>= 1;
        }

        return product;
    }

    /// <summary>
    /// Builds one block-sized key for the start and one per round, laid end to end: 8 columns and
    /// 14 rounds give 8 * 15 * 4 = 480 bytes. The key itself fills the first words; each later word
    /// is the one keyWords earlier XORed with the previous, sometimes transformed, word.
    /// </summary>
    private static byte[] ExpandKey(ReadOnlySpan<byte> key, int columns, int rounds)
    {
        var keyWords = key.Length / 4;
        var expanded = new byte[columns * (rounds + 1) * 4];
        key.CopyTo(expanded);
        byte roundConstant = 1;
        Span<byte> word = stackalloc byte[4];
        for (var i = keyWords; i < expanded.Length / 4; i++)
        {
            expanded.AsSpan((i - 1) * 4, 4).CopyTo(word);
            if (i % keyWords == 0)
            {
                // Saved because word[0] is overwritten before the rotation needs it for word[3].
                var first = word[0];
                word[0] = (byte)(SBox[word[1]] ^ roundConstant);
                word[1] = SBox[word[2]];
                word[2] = SBox[word[3]];
                word[3] = SBox[first];
                roundConstant = Times2(roundConstant);
            }
            else if (keyWords > 6 && i % keyWords == 4)
            {
                // Only 32-byte keys get this extra substitution, halfway through each group of
                // eight words and without rotation or constant.
                for (var b = 0; b < 4; b++)
                {
                    word[b] = SBox[word[b]];
                }
            }

            for (var b = 0; b < 4; b++)
            {
                expanded[(i * 4) + b] = (byte)(expanded[((i - keyWords) * 4) + b] ^ word[b]);
            }
        }

        return expanded;
    }

    private void AddRoundKey(Span<byte> block, int round)
    {
        var offset = round * BlockBytes;
        for (var i = 0; i < BlockBytes; i++)
        {
            block[i] ^= roundKeys[offset + i];
        }
    }

    // The block is column-major: byte r + 4c is row r of column c; row r turns left by shifts[r] columns.
    private void ShiftRows(Span<byte> block, bool inverse)
    {
        // Holds the turned row until it is complete, since writing straight into the block would
        // overwrite columns still to be read.
        Span<byte> row = stackalloc byte[columns];
        for (var r = 1; r < 4; r++)
        {
            // Turning left by the remainder completes a full circle: with 8 columns, row 2 moves
            // by 3 and its inverse by 5.
            var shift = inverse ? columns - shifts[r] : shifts[r];
            for (var c = 0; c < columns; c++)
            {
                row[c] = block[r + (4 * ((c + shift) % columns))];
            }

            for (var c = 0; c < columns; c++)
            {
                block[r + (4 * c)] = row[c];
            }
        }
    }

    private void MixColumns(Span<byte> block)
    {
        for (var c = 0; c < columns; c++)
        {
            var column = block.Slice(c * 4, 4);
            byte a0 = column[0], a1 = column[1], a2 = column[2], a3 = column[3];
            column[0] = (byte)(Times2(a0) ^ Times2(a1) ^ a1 ^ a2 ^ a3);
            column[1] = (byte)(a0 ^ Times2(a1) ^ Times2(a2) ^ a2 ^ a3);
            column[2] = (byte)(a0 ^ a1 ^ Times2(a2) ^ Times2(a3) ^ a3);
            column[3] = (byte)(Times2(a0) ^ a0 ^ a1 ^ a2 ^ Times2(a3));
        }
    }

    /// <summary>
    /// Multiplies each column by the inverse of the MixColumns matrix; the four inputs are copied
    /// first because the column is overwritten in place.
    /// </summary>
    private void InverseMixColumns(Span<byte> block)
    {
        for (var c = 0; c < columns; c++)
        {
            var column = block.Slice(c * 4, 4);
            byte a0 = column[0], a1 = column[1], a2 = column[2], a3 = column[3];
            column[0] = (byte)(Multiply(a0, 14) ^ Multiply(a1, 11) ^ Multiply(a2, 13) ^ Multiply(a3, 9));
            column[1] = (byte)(Multiply(a0, 9) ^ Multiply(a1, 14) ^ Multiply(a2, 11) ^ Multiply(a3, 13));
            column[2] = (byte)(Multiply(a0, 13) ^ Multiply(a1, 9) ^ Multiply(a2, 14) ^ Multiply(a3, 11));
            column[3] = (byte)(Multiply(a0, 11) ^ Multiply(a1, 13) ^ Multiply(a2, 9) ^ Multiply(a3, 14));
        }
    }
}
