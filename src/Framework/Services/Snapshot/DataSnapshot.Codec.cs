using System.Globalization;
using Engine.Diagnostics;

namespace Zelbo;

public partial class DataSnapshot
{
    private const string FieldSeparator = ":";
    private const string LineSeparator = "|";
    private const char ElementSeparator = ';';

    private static string EncodeInt(int value) => EncodeString(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Four decimals with a point, whatever the culture.</summary>
    private static string EncodeFloat(float value) => EncodeString(FloatText(value));

    private static string EncodeBool(bool value) => EncodeString(value ? "1" : "0");

    private static string EncodeString(string value) => ConvertUtil.StringToBase64(value, true);

    /// <summary>Raises <see cref="FormatException"/> for a payload that is not base64 or not an integer.</summary>
    public static int DecodeInt(string payload) => int.Parse(DecodeString(payload), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float DecodeFloat(string payload) => float.Parse(DecodeString(payload), NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool DecodeBool(string payload) => DecodeString(payload) == "1";

    public static string DecodeString(string payload) => ConvertUtil.Base64ToString(payload, true);

    public static string DecodeFileContents(string payload) => DecodeString(payload);

    public static int[] DecodeIntArray(string payload) => Split(payload, DecodeInt);

    public static float[] DecodeFloatArray(string payload) => Split(payload, DecodeFloat);

    public static bool[] DecodeBoolArray(string payload) => Split(payload, DecodeBool);

    public static string[] DecodeStringArray(string payload) => Split(payload, DecodeString);

    /// <summary>
    /// The text of a file of the data folder, deciphered with the framework's text cipher when it is kept
    /// enciphered; null (logged) when it is missing, refused or does not decipher.
    /// </summary>
    public static string? LoadFileContents(string path, bool isEncrypted)
    {
        var text = PersistentAssetProvider.impl.ReadText(path);
        if (text is null || !isEncrypted)
        {
            return text;
        }

        try
        {
            return ConvertUtil.DecryptData(text, null, true);
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException or System.Security.Cryptography.CryptographicException)
        {
            Log.Error($"{Tag} LoadFileContents:: \"{path}\" does not decipher: {e.Message}");
            return null;
        }
    }

    private static string FloatText(float value) => value.ToString("0.0000", CultureInfo.InvariantCulture);

    private static string Join<T>(IEnumerable<T> values, Func<T, string> encode) => string.Join(ElementSeparator, values.Select(encode));

    private static T[] Split<T>(string payload, Func<string, T> decode) =>
        payload.Length == 0 ? [] : [.. payload.Split(ElementSeparator).Select(decode)];

    /// <summary>The four fields of a line; a line with another count raises <see cref="FormatException"/>.</summary>
    private static (string Key, ValueType Type, bool Flag, string Payload) Fields(string line)
    {
        var fields = line.Split(FieldSeparator);
        if (fields.Length != 4 || !int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var type))
        {
            throw new FormatException($"\"{line}\" is not a snapshot line");
        }

        return (fields[0], (ValueType)type, fields[2] == "1", fields[3]);
    }
}
