/*
 * Runs the guarded holders and the static SafeData calls against a store built for each test, in
 * the modes Normal, Encrypt and None. A test usually lets one holder write, then reads through a
 * second holder on the same key, so the answer has to come from the store and not from memory.
 * Writing through CheckedPrefs stores a value together with its check entry, while writing through
 * prefs.Store changes the bare entry only, which is how tampering is staged. The last test also
 * takes away the cipher settings and must restore them, because CipherSecrets is shared static
 * state.
 */
using System.Numerics;
using Engine.Diagnostics;
using Framework.Tests.Support;
using Zelbo;
using static Zelbo.SafeData.SyncMode;

namespace Framework.Tests.Core.Guarded;

/// <summary>Guarded values mirrored to the check-entry store: round trips, stored values winning, tampering and cipher failures.</summary>
public sealed class SafeDataTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees entries left by
    /// another.
    /// </summary>
    private readonly FreshPrefs prefs = new();

    public void Dispose() => prefs.Dispose();

    /// <summary>Each kind is written by one holder and read back by a second made on the same key with another initial value.</summary>
    [Theory]
    [InlineData(SafeData.SyncMode.Normal)]
    [InlineData(SafeData.SyncMode.Encrypt)]
    public void EveryKind_SurvivesARoundTripThroughTheStore(SafeData.SyncMode mode)
    {
        // Too large for a 64-bit integer, and 10^30 + 1 has more digits than a double can hold, so
        // only exact storage passes.
        var big = BigInteger.Pow(10, 30);
        // The holders are dropped at once, leaving the store as the only carrier: 5 + 3 = 8, 1.5 +
        // 0.25 = 1.75, -0.5 + 0.25 = -0.25, and false toggles to true.
        new SafeInt(5, "i", mode).Incr(3);
        new SafeFloat(1.5f, "f", mode).Incr(0.25f);
        new SafeDouble(-0.5, "d", mode).Incr(0.25);
        new SafeBigInteger(big, "b", mode).Incr(1);
        new SafeBool(false, "o", mode).Toggle();
        new SafeString("cat", "s", mode).Reset("dog");

        var read = (new SafeInt("i", mode).Get(), new SafeFloat("f", mode).Get(), new SafeDouble("d", mode).Get(), new SafeBigInteger("b", mode).Get(), new SafeBool("o", mode).Get(), new SafeString("x", "s", mode).Get());

        Assert.Equal((8, 1.75f, -0.25, big + 1, true, "dog"), read);
    }

    [Fact]
    public void Normal_AStoredValueWinsOverTheInitialOne_AndAMissingOneIsStored()
    {
        // Written with a check entry, so the 9 verifies; without one it would count as tampered
        // and lose to the initial 7.
        Zelbo.CheckedPrefs.SetInt("kept", 9);

        Assert.Equal(9, new SafeInt(7, "kept", Normal).Get());
        // Making the holder must not overwrite the stored 9 with its own 7.
        Assert.Equal(9, prefs.Store.GetInt("kept"));
        Assert.Equal(7, new SafeInt(7, "new", Normal).Get());
        // HasKey is false for a value without a check entry, so true here shows that the
        // constructor wrote both.
        Assert.Equal((7, true), (prefs.Store.GetInt("new"), Zelbo.CheckedPrefs.HasKey("new")));
    }

    [Fact]
    public void Normal_DoublesAndBigIntegersAreStoredAsTheirTexts()
    {
        new SafeDouble(-0.5, "d", Normal).Reset(2.25);
        // The constructor alone stores -12, since the key is missing.
        new SafeBigInteger(-12, "b", Normal);

        Assert.Equal(("2.250", "-12"), (Zelbo.CheckedPrefs.GetString("d", "?"), Zelbo.CheckedPrefs.GetString("b", "?")));
    }

    /// <summary>The stored text is standard base64 under the fixed vector, with no vector prefix and no plain value.</summary>
    [Fact]
    public void Encrypt_StoresCipherTextOnly()
    {
        new SafeInt(1234, "i", Encrypt);

        var stored = prefs.Store.GetString("i");
        Assert.DoesNotContain("|", stored, StringComparison.Ordinal);
        Assert.DoesNotContain("1234", stored, StringComparison.Ordinal);
        // The four digits of 1234 are padded to a single AES block of 16 bytes.
        Assert.Equal(16, Convert.FromBase64String(stored).Length);
        Assert.Equal("1234", Zelbo.ConvertUtil.DecryptData(stored, Zelbo.ConvertUtil.ZELBO_AES_IV, false));
        Assert.True(Zelbo.CheckedPrefs.HasKey("i"));
    }

    /// <summary>A value changed outside the store reads as the holder's initial value instead.</summary>
    [Theory]
    [InlineData(SafeData.SyncMode.Normal, "value edited")]
    [InlineData(SafeData.SyncMode.Normal, "check edited")]
    [InlineData(SafeData.SyncMode.Encrypt, "value edited")]
    [InlineData(SafeData.SyncMode.Encrypt, "cipher swapped")]
    [InlineData(SafeData.SyncMode.Encrypt, "not a cipher")]
    public void Tampered_ReadsAsTheInitialValue(SafeData.SyncMode mode, string tamper)
    {
        // The stored 50 and true differ from the initial 1 and false used for reading, so the
        // result tells which of the two won.
        new SafeInt(50, "coins", mode);
        new SafeBool(true, "vip", mode);
        // Encrypted in both modes, to supply a well-formed cipher text that belongs to another
        // key.
        new SafeInt(7, "other", SafeData.SyncMode.Encrypt);
        foreach (var key in new[] { "coins", "vip" })
        {
            switch (tamper)
            {
                case "value edited" when mode == Normal:
                    prefs.Store.SetInt(key, 999);
                    break;
                case "value edited":
                    // Dropping the first character leaves a check entry that was made for the
                    // whole text.
                    prefs.Store.SetString(key, prefs.Store.GetString(key)[1..]);
                    break;
                case "check edited":
                    prefs.Store.SetString(key + "_dbl_q7", "0");
                    break;
                case "cipher swapped":
                    // This text deciphers by itself, yet the check entry of the key was made for
                    // another text, so the 7 must not come through.
                    prefs.Store.SetString(key, prefs.Store.GetString("other"));
                    break;
                case "not a cipher":
                    // Written through the store, so its check entry vouches for text that is no cipher.
                    Zelbo.CheckedPrefs.SetString(key, "bm90IGEgY2lwaGVy");
                    break;
            }
        }

        Assert.Equal((1, false), (new SafeInt(1, "coins", mode).Get(), new SafeBool(false, "vip", mode).Get()));
    }

    [Fact]
    public void Encrypt_TextThatDoesNotDecipher_IsLoggedAsAWarning()
    {
        // The check entry matches, so the read gets past verification and fails at the deciphering
        // step.
        Zelbo.CheckedPrefs.SetString("coins", "bm90IGEgY2lwaGVy");
        using var log = new LogCapture();

        Assert.Equal(3, SafeData.Get("coins", 3, Encrypt));
        Assert.Contains(log.Warnings, w => w.StartsWith("[ZELBO::SafeData] Get:: 'coins'", StringComparison.Ordinal));
    }

    [Fact]
    public void Encrypt_DecipheredTextOfAnotherKind_RaisesFormatError()
    {
        // Deciphering succeeds and gives "cat"; it is the conversion to a number that fails, and
        // that error reaches the caller instead of the default 1.
        SafeData.Set("k", "cat", Encrypt);

        Assert.Throws<FormatException>(() => SafeData.Get("k", 1, Encrypt));
    }

    [Fact]
    public void SafeString_Mirrored_ReadsTheStoreAtEveryGet()
    {
        var text = new SafeString("cat", "name", Normal);

        // Changes the entry behind the holder's back; a holder that answered from its own copy
        // would still say "cat".
        Zelbo.CheckedPrefs.SetString("name", "dog");

        Assert.Equal("dog", text.Get());
    }

    [Fact]
    public void MemoryOnly_NeverTouchesTheStore()
    {
        var before = prefs.Snapshot();

        new SafeInt(1, "i", None).Incr(1);
        new SafeString("a", "s", None).Reset("b");

        Assert.Equal(before, prefs.Snapshot());
        // The holder above reached 2 in memory only, so the static read answers with the 4 it was
        // given.
        Assert.Equal(4, SafeData.Get("i", 4, None));
    }

    /// <summary>A failed cipher step is logged and leaves the stored cipher text, so the value saved before survives.</summary>
    [Fact]
    public void Encrypt_CipherUnavailable_LogsAndKeepsTheStoredValue()
    {
        var number = new SafeInt(5, "i", Encrypt);
        var text = new SafeString("cat", "s", Encrypt);
        var stored = prefs.Snapshot();
        using var log = new LogCapture();

        try
        {
            using var noSettings = new TempContent();
            // Secrets already loaded would keep the cipher working, so they are dropped while the
            // content without settings is in place.
            CipherSecrets.Forget();

            number.Reset(6);
            text.Reset("dog");
        }
        finally
        {
            // Runs after noSettings is disposed at the end of the try block, so the next cipher
            // step loads the real settings again.
            CipherSecrets.Forget();
        }

        Assert.Equal(2, log.Errors.Count(e => e.StartsWith("[ZELBO::SafeData] Set::", StringComparison.Ordinal)));
        Assert.Equal(stored, prefs.Snapshot());
        // The number needs a new holder to show what is stored, whereas the mirrored string goes
        // to the store at each Get.
        Assert.Equal((5, "cat"), (new SafeInt(0, "i", Encrypt).Get(), text.Get()));
    }
}
