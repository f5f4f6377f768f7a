using System.Globalization;
using System.Numerics;
using Color = Engine.Color;

namespace Zelbo;

public static partial class CheckedPrefs
{
    private const string NUMBERS_OPERATION = "GetArray<T>";
    private const string DATE_FORMAT = "o";
    private const string SPAN_FORMAT = "c";

    private static readonly ArrayKind<float> Floats = Numeric<float>(
        ArrayType.Float, ValueType.FloatArray, 1, v => [v], ArrayLayout.Float);

    private static readonly ArrayKind<int> Ints = new(
        ArrayType.Int32,
        ValueType.IntArray,
        NUMBERS_OPERATION,
        v => ArrayLayout.Numbers((byte)ArrayType.Int32, v),
        text => ArrayLayout.ReadNumbers(text, 1, ArrayLayout.Int),
        text => IsOtherKind(text, ArrayType.Int32));

    private static readonly ArrayKind<bool> Bools = new(
        ArrayType.Bool, ValueType.BoolArray, "GetBoolArray", ArrayLayout.Bools, ArrayLayout.DecodeBools);

    private static readonly ArrayKind<string> Strings = Textual<string>(
        ArrayType.String, ValueType.StringArray, "GetStringArray", s => s, (string text, out string value) =>
        {
            value = text;
            return true;
        });

    private static readonly ArrayKind<Vector2> Vector2s = Numeric<Vector2>(
        ArrayType.Vector2, ValueType.Vector2Array, 2, v => [v.X, v.Y], (b, i) => new(ArrayLayout.Float(b, i), ArrayLayout.Float(b, i + 1)));

    private static readonly ArrayKind<Vector3> Vector3s = Numeric<Vector3>(
        ArrayType.Vector3,
        ValueType.Vector3Array,
        3,
        v => [v.X, v.Y, v.Z],
        (b, i) => new(ArrayLayout.Float(b, i), ArrayLayout.Float(b, i + 1), ArrayLayout.Float(b, i + 2)));

    private static readonly ArrayKind<Quaternion> Quaternions = Numeric<Quaternion>(
        ArrayType.Quaternion,
        ValueType.QuaternionArray,
        4,
        v => [v.X, v.Y, v.Z, v.W],
        (b, i) => new(ArrayLayout.Float(b, i), ArrayLayout.Float(b, i + 1), ArrayLayout.Float(b, i + 2), ArrayLayout.Float(b, i + 3)));

    private static readonly ArrayKind<Color> Colors = Numeric<Color>(
        ArrayType.Color,
        ValueType.ColorArray,
        4,
        v => [v.R, v.G, v.B, v.A],
        (b, i) => new(ArrayLayout.Float(b, i), ArrayLayout.Float(b, i + 1), ArrayLayout.Float(b, i + 2), ArrayLayout.Float(b, i + 3)));

    private static readonly ArrayKind<DateTime> DateTimes = Textual<DateTime>(
        ArrayType.DateTime, ValueType.DateTimeArray, "GetDateTimeArray", DateText, TryParseDate);

    private static readonly ArrayKind<TimeSpan> TimeSpans = Textual<TimeSpan>(
        ArrayType.TimeSpan, ValueType.TimeSpanArray, "GetTimeSpanArray", SpanText, TryParseSpan);

    /// <summary>Every array kind, at the index of its kind byte.</summary>
    private static readonly IArrayKind[] ArrayKinds = [Floats, Ints, Bools, Strings, Vector2s, Vector3s, Quaternions, Colors, DateTimes, TimeSpans];

    private delegate bool TextParser<T>(string text, out T value);

    private static string DateText(DateTime value) => value.ToString(DATE_FORMAT, CultureInfo.InvariantCulture);

    private static string SpanText(TimeSpan value) => value.ToString(SPAN_FORMAT, CultureInfo.InvariantCulture);

    private static bool TryParseDate(string text, out DateTime value) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out value);

    private static bool TryParseSpan(string text, out TimeSpan value) => TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out value);

    private static bool IsOtherKind(string text, ArrayType type) => ArrayLayout.Kind(text) != (byte)type;

    private static ArrayKind<T> Numeric<T>(ArrayType type, ValueType valueType, int size, Func<T, float[]> components, Func<byte[], int, T> read) =>
        new(
            type,
            valueType,
            NUMBERS_OPERATION,
            values => ArrayLayout.Numbers((byte)type, values.SelectMany(components).ToArray()),
            text => ArrayLayout.ReadNumbers(text, size, read),
            text => IsOtherKind(text, type));

    private static ArrayKind<T> Textual<T>(ArrayType type, ValueType valueType, string operation, Func<T, string> format, TextParser<T> parse) =>
        new(type, valueType, operation, values => ArrayLayout.Texts((byte)type, [.. values.Select(format)]), text => ParseAll(text, parse));

    // A piece that does not parse makes the whole entry unreadable, as a misaligned length byte would.
    private static T[]? ParseAll<T>(string text, TextParser<T> parse)
    {
        if (ArrayLayout.DecodeTexts(text) is not { } pieces)
        {
            return null;
        }

        var values = new T[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!parse(pieces[i], out values[i]))
            {
                return null;
            }
        }

        return values;
    }
}
