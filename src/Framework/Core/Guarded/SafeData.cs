using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;

namespace Zelbo;

/// <summary>
/// Mirrors guarded values to the framework's check-entry store, in plain or as cipher text under the fixed vector.
/// A value that fails its check, or a cipher text that does not decipher, reads as the caller's default; a value that
/// cannot be enciphered is logged and leaves the stored one as it was.
/// </summary>
public static class SafeData
{
    /// <summary>Where a guarded value lives besides memory.</summary>
    public enum SyncMode
    {
        /// <summary>Memory only.</summary>
        None = 0,

        /// <summary>Mirrored in plain through the check-entry store.</summary>
        Normal = 1,

        /// <summary>Mirrored as cipher text, stored as a text of the check-entry store.</summary>
        Encrypt = 2,
    }

    private static readonly Codec<int> IntCodec = new(
        CheckedPrefs.GetInt,
        (key, value) => CheckedPrefs.SetInt(key, value),
        value => GlobalizationUtil.IntegerText(value),
        text => int.Parse(text, NumberStyles.Integer, GlobalizationUtil.FixedNumberFormat));

    private static readonly Codec<float> FloatCodec = new(
        CheckedPrefs.GetFloat,
        (key, value) => CheckedPrefs.SetFloat(key, value),
        GlobalizationUtil.FloatText,
        text => float.Parse(text, NumberStyles.Float, GlobalizationUtil.FixedNumberFormat));

    private static readonly Codec<double> DoubleCodec = TextCodec(DoubleText, text => double.Parse(text, NumberStyles.Float, GlobalizationUtil.FixedNumberFormat));

    private static readonly Codec<BigInteger> BigIntegerCodec =
        TextCodec(value => value.ToString(GlobalizationUtil.FixedNumberFormat), text => BigInteger.Parse(text, NumberStyles.Integer, GlobalizationUtil.FixedNumberFormat));

    private static readonly Codec<bool> BoolCodec = new(
        CheckedPrefs.GetBool,
        (key, value) => CheckedPrefs.SetBool(key, value),
        value => value ? "1" : "0",
        text => IntCodec.Parse(text) == 1);

    private static readonly Codec<string> StringCodec = new(CheckedPrefs.GetString, (key, value) => CheckedPrefs.SetString(key, value), value => value, text => text);

    public static int Get(string key, int value, SyncMode mode) => Get(key, value, mode, IntCodec);

    public static float Get(string key, float value, SyncMode mode) => Get(key, value, mode, FloatCodec);

    public static double Get(string key, double value, SyncMode mode) => Get(key, value, mode, DoubleCodec);

    public static BigInteger Get(string key, BigInteger value, SyncMode mode) => Get(key, value, mode, BigIntegerCodec);

    public static bool Get(string key, bool value, SyncMode mode) => Get(key, value, mode, BoolCodec);

    public static string Get(string key, string value, SyncMode mode) => Get(key, value, mode, StringCodec);

    public static void Set(string key, int value, SyncMode mode) => Set(key, value, mode, IntCodec);

    public static void Set(string key, float value, SyncMode mode) => Set(key, value, mode, FloatCodec);

    public static void Set(string key, double value, SyncMode mode) => Set(key, value, mode, DoubleCodec);

    public static void Set(string key, BigInteger value, SyncMode mode) => Set(key, value, mode, BigIntegerCodec);

    public static void Set(string key, bool value, SyncMode mode) => Set(key, value, mode, BoolCodec);

    public static void Set(string key, string value, SyncMode mode) => Set(key, value, mode, StringCodec);

    /// <summary>A double with three decimals and '.' as the point ("0.000"), as guarded doubles store and split it.</summary>
    internal static string DoubleText(double value) => value.ToString("0.000", GlobalizationUtil.FixedNumberFormat);

    private static Codec<T> TextCodec<T>(Func<T, string> text, Func<string, T> parse) =>
        new((key, value) => parse(CheckedPrefs.GetString(key, text(value))), (key, value) => CheckedPrefs.SetString(key, text(value)), text, parse);

    private static T Get<T>(string key, T value, SyncMode mode, Codec<T> codec)
    {
        switch (mode)
        {
            case SyncMode.Normal:
                return codec.GetPlain(key, value);
            case SyncMode.Encrypt:
                var stored = CheckedPrefs.GetString(key, string.Empty);
                return codec.Parse(stored.Length == 0 ? codec.Text(value) : Decipher(key, stored) ?? codec.Text(value));
            default:
                return value;
        }
    }

    private static void Set<T>(string key, T value, SyncMode mode, Codec<T> codec)
    {
        switch (mode)
        {
            case SyncMode.Normal:
                codec.SetPlain(key, value);
                break;
            case SyncMode.Encrypt:
                // Storing an empty text in place of a failed cipher would wipe the value kept so far.
                string cipher;
                try
                {
                    cipher = ConvertUtil.EncryptData(codec.Text(value), ConvertUtil.ZELBO_AES_IV, false);
                }
                catch (Exception e)
                {
                    Log.Error($"[ZELBO::SafeData] Set:: '{key}' could not be enciphered; the stored value is kept ({e.GetType().Name}: {e.Message})");
                    return;
                }

                CheckedPrefs.SetString(key, cipher);
                break;
        }
    }

    private static string? Decipher(string key, string stored)
    {
        try
        {
            return ConvertUtil.DecryptData(stored, ConvertUtil.ZELBO_AES_IV, false);
        }
        catch (Exception e)
        {
            Log.Warning($"[ZELBO::SafeData] Get:: '{key}' holds a cipher text that does not decipher; using the default ({e.GetType().Name})");
            return null;
        }
    }

    /// <summary>How one value kind is read and written in plain, and turned into and out of the text that is enciphered.</summary>
    private sealed record Codec<T>(Func<string, T, T> GetPlain, Action<string, T> SetPlain, Func<T, string> Text, Func<string, T> Parse);
}
