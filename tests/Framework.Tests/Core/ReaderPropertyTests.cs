/*
 * Feeds generated text to the JSON and CSV readers and fails on any exception outside the set each
 * call is allowed. JsonLike and CsvLike mix arbitrary strings with strings built from each
 * format's own characters. The JSON tests also check that written text settles after one round
 * trip, and the CSV tests go through AssertOnly, with Header and Row supplying a typed table.
 */
using CsCheck;
using Framework.Tests.Support;
using Zelbo.CSV;

namespace Framework.Tests.Core;

/// <summary>Random text never hangs or crashes the readers beyond the errors they promise.</summary>
public class ReaderPropertyTests
{
    private const long Iterations = 20_000;
    /// <summary>
    /// The names match the properties of Row, and the closing line break makes the random text
    /// start on the first data row.
    /// </summary>
    private const string Header = "Name,Count,Weight,Flag\n";

    // Mostly structure characters, so random text often gets deep into the readers' branches.
    private static readonly Gen<string> JsonLike =
        Gen.OneOf(Gen.String, Gen.Char["{}[],:\"\\ u0123456789abcdef.-+eEtrunlsf\n\t"].Array[0, 80].Select(c => new string(c)));

    /// <summary>
    /// Holds both delimiters, quotes, both line-break characters and a byte order mark, plus digits
    /// and signs so that some cells look like numbers.
    /// </summary>
    private static readonly Gen<string> CsvLike =
        Gen.OneOf(Gen.String, Gen.Char[",\t\"\r\n \uFEFFab19.-+eE"].Array[0, 80].Select(c => new string(c)));

    [Fact]
    public void JsonDeserialize_RandomText_ReturnsOrRaisesOnlyFormatErrors()
    {
        JsonLike.Sample(
            text =>
            {
                var error = Record.Exception(() => Zelbo.MiniJSON.Json.Deserialize(text));
                Assert.True(error is null or FormatException, $"{error?.GetType().Name} for {text}");
            },
            iter: Iterations,
            threads: 1);
    }

    [Fact]
    public void JsonRoundTrip_RandomReadableText_WrittenTextReadsBackToTheSameText()
    {
        JsonLike.Sample(
            text =>
            {
                object? value;
                try
                {
                    value = Zelbo.MiniJSON.Json.Deserialize(text);
                }
                catch (FormatException)
                {
                    // Text that is refused has nothing to write back, so the sample passes; any
                    // other exception escapes and fails the test.
                    return;
                }

                // Text, not values: a whole double such as 2.0 is written "2" and reads back as an integer, and a
                // negative zero ("-0") reads back as the integer 0. After one such round the text must stay put.
                var written = Zelbo.MiniJSON.Json.Serialize(Zelbo.MiniJSON.Json.Deserialize(Zelbo.MiniJSON.Json.Serialize(value)));
                Assert.Equal(written, Zelbo.MiniJSON.Json.Serialize(Zelbo.MiniJSON.Json.Deserialize(written)));
            },
            iter: Iterations,
            threads: 1);
    }

    [Fact]
    public void CsvReaders_RandomText_ReturnOrRaiseOnlyTheirOwnErrors()
    {
        CsvLike.Sample(
            text =>
            {
                AssertOnly(() => CSVLoader.ParseCSV(text), typeof(IndexOutOfRangeException));
                // No types are listed, so Parse may not throw at all, whichever delimiter is used.
                AssertOnly(() => CSVParser.Parse(text, Delimiter.Comma));
                AssertOnly(() => CSVParser.Parse(text, Delimiter.Tab));
                // The typed load is allowed more errors, since cells must become the int, float
                // and bool of Row.
                AssertOnly(() => CSVParser.LoadFromString<Row>(Header + text, Delimiter.Comma), typeof(IndexOutOfRangeException), typeof(FormatException), typeof(OverflowException));
            },
            iter: Iterations,
            threads: 1);
    }

    [Fact]
    public void CsvUtilLoad_RandomTable_NeverRaises()
    {
        using var content = new TempContent();
        CsvLike.Sample(
            text =>
            {
                // Every sample overwrites the same file before loading it, so this test relies on
                // threads: 1; parallel samples would read each other's tables.
                content.Write("Table/Random.csv", Header + text);
                AssertOnly(() => CSVUtil.Load<Row>("Table/Random"));
            },
            iter: 2_000,
            threads: 1);
    }

    /// <summary>
    /// Types are matched exactly, so an exception derived from an allowed one still fails, unlike
    /// the FormatException test for JSON. The result of read is dropped; only what it throws
    /// counts.
    /// </summary>
    private static void AssertOnly(Func<object> read, params Type[] allowed)
    {
        var error = Record.Exception(() => read());
        Assert.True(error is null || allowed.Contains(error.GetType()), error?.ToString());
    }

    public sealed class Row
    {
        public string Name { get; set; } = "";

        public int Count { get; set; }

        public float Weight { get; set; }

        public bool Flag { get; set; }
    }
}
