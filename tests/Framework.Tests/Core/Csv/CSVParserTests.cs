/*
 * Pins down how CSVParser turns comma- or tab-separated text into lists of fields and typed rows.
 * The tests climb from a single line, through line-end conversion and whole texts, to Row objects
 * filled by header name, and end with the choice of delimiter and real files. Tests whose numbers
 * depend on culture set one through CultureScope, and the file tests work in a TempContent folder;
 * using releases both when the test ends.
 */
using System.Text;
using Framework.Tests.Support;
using Zelbo.CSV;

namespace Framework.Tests.Core.Csv;

/// <summary>The delimited-text reader with quoted fields.</summary>
public class CSVParserTests
{
    public sealed class Row
    {
        public string A { get; set; } = "";

        public int B { get; set; }

        public float C { get; set; }

        /// <summary>
        /// Starts at 9 so that a test can tell an untouched property from one set to 0 or to the
        /// field's value; the loader passes over long.
        /// </summary>
        public long Skipped { get; set; } = 9;
    }

    /// <summary>
    /// A separator closes the field before it, so an empty field survives at the start or in the
    /// middle, but nothing follows a final separator: "a,b," gives two fields and "," gives one. A
    /// closing quote also ends its field without a comma, which splits "a"b,c into three. A quote
    /// that never closes stays in the text, and its comma separates again. A pair of quotes on its
    /// own is read as one escaped quote.
    /// </summary>
    [Theory]
    [InlineData("a,,b", new[] { "a", "", "b" })]
    [InlineData(",a", new[] { "", "a" })]
    [InlineData("a,b,", new[] { "a", "b" })]
    [InlineData(",", new[] { "" })]
    [InlineData("\"x,y\",z", new[] { "x,y", "z" })]
    [InlineData("\"say \"\"hi\"\" now\"", new[] { "say \"hi\" now" })]
    [InlineData("\"\"", new[] { "\"" })]
    [InlineData("\"\"\"\"", new[] { "\"" })]
    [InlineData("\"a\"b,c", new[] { "a", "b", "c" })]
    [InlineData("\"a\"\"", new[] { "a", "\"" })]
    [InlineData("\"open,x", new[] { "\"open", "x" })]
    [InlineData("a\"\"b", new[] { "a\"b" })]
    [InlineData(" a , b ", new[] { " a ", " b " })]
    [InlineData("a\nb", new[] { "a", "", "b" })]
    [InlineData("", new string[0])]
    public void ParseLine_Comma_SplitsFields(string line, string[] expected)
    {
        Assert.Equal(expected, CSVParser.ParseLine(line));
    }

    [Fact]
    public void ParseLine_Tab_SeparatesAtTabsOnly()
    {
        // Two tabs in a row enclose an empty field, while the comma and the space stay inside
        // their fields.
        Assert.Equal(["a,b", "", "c d"], CSVParser.ParseLine("a,b\t\tc d", Delimiter.Tab));
    }

    /// <summary>
    /// CR LF counts as one line end, and a lone CR or LF as one each: "\n\r\r\n" is read as LF, CR,
    /// CR LF and becomes three pairs.
    /// </summary>
    [Theory]
    [InlineData("a\r\nb", "a\r\nb")]
    [InlineData("a\rb\nc", "a\r\nb\r\nc")]
    [InlineData("\n\r\r\n", "\r\n\r\n\r\n")]
    [InlineData("a\n\nb", "a\r\n\r\nb")]
    public void ConvertToCrlf_EveryLineEndBecomesCrLf(string text, string expected)
    {
        CSVParser.ConvertToCrlf(ref text);

        Assert.Equal(expected, text);
    }

    [Fact]
    public void Parse_SplitsLinesKeepingEmptyOnes()
    {
        // The text ends in two LFs, so after the two filled lines come one empty line between the
        // LFs and one after the last, four in all. An empty line gives a list without fields, as
        // ParseLine does for "".
        var lines = CSVParser.Parse("h1,h2\r\na,\"b\"\n\n", Delimiter.Comma);

        Assert.Equal(4, lines.Count);
        Assert.Equal(["h1", "h2"], lines[0]);
        Assert.Equal(["a", "b"], lines[1]);
        Assert.Empty(lines[2]);
        Assert.Empty(lines[3]);
    }

    [Fact]
    public void LoadFromString_Auto_FailsWithItsMessage()
    {
        // A string has no file extension to judge the delimiter by, so both the plain and the
        // typed overload refuse Auto.
        var error = Assert.Throws<ArgumentException>(() => CSVParser.LoadFromString("a", Delimiter.Auto));

        Assert.StartsWith("Delimiter estimation from string is not supported.", error.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentException>(() => CSVParser.LoadFromString<Row>("a", Delimiter.Auto));
    }

    [Fact]
    public void LoadFromStringOfRows_FillsByHeader_OtherTypesSkippedSilently()
    {
        // Swedish number formats may write the minus sign as U+2212, while the table holds a plain
        // hyphen; -2 has to be read all the same.
        using var culture = new CultureScope("sv-SE");

        // The quoted comma stays inside A, Unknown has no property to go to, and Skipped keeps its
        // 9 although its column holds 5 and 6. None of this raises an error.
        var rows = CSVParser.LoadFromString<Row>("A,B,Skipped,Unknown\n\"x,1\",-2,5,?\ny,3,6,!", Delimiter.Comma);

        Assert.Equal([("x,1", -2, 9L), ("y", 3, 9L)], rows.Select(r => (r.A, r.B, r.Skipped)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("A,B")]
    public void LoadFromStringOfRows_FewerThanTwoLines_NoRows(string text)
    {
        Assert.Empty(CSVParser.LoadFromString<Row>(text, Delimiter.Comma));
    }

    [Fact]
    public void LoadFromStringOfRows_TrailingLineEnd_IsAShortLine()
    {
        // The final LF yields a third line with no fields at all, so reading its first column runs
        // past the end of the list.
        Assert.Throws<IndexOutOfRangeException>(() => CSVParser.LoadFromString<Row>("A,B\nx,1\n", Delimiter.Comma));
    }

    [Fact]
    public void LoadFromStringOfRows_BadNumber_FormatError()
    {
        Assert.Throws<FormatException>(() => CSVParser.LoadFromString<Row>("B\nlots", Delimiter.Comma));
    }

    [Theory]
    [InlineData("\"1,000.5\"")]
    [InlineData("1.5E")]
    [InlineData("\"1 000\"")]
    public void LoadFromStringOfRows_FloatWithGroupingOrBrokenExponent_FormatError(string field)
    {
        // With default styles, float.Parse accepts "1,000.5" under en-US, so this culture shows
        // that the loader itself rules out group separators.
        using var culture = new CultureScope("en-US");

        Assert.Throws<FormatException>(() => CSVParser.LoadFromString<Row>("C\n" + field, Delimiter.Comma));
    }

    [Theory]
    [InlineData("data.csv", Delimiter.Comma)]
    [InlineData("dir.tsv/data.TSV", Delimiter.Tab)]
    [InlineData("archive.v2.Csv", Delimiter.Comma)]
    public void EstimateDelimiter_ByExtensionIgnoringCase(string path, Delimiter expected)
    {
        Assert.Equal(expected, CSVParser.EstimateDelimiter(path));
    }

    [Theory]
    [InlineData("data.txt", ".txt")]
    [InlineData("dir.csv/data", "")]
    public void EstimateDelimiter_UnknownExtension_FailsNamingIt(string path, string extension)
    {
        var error = Assert.Throws<ArgumentException>(() => CSVParser.EstimateDelimiter(path));

        // The added space makes the extension end where expected. With an empty extension, a
        // message naming ".csv" would otherwise pass the prefix check too.
        Assert.StartsWith("Delimiter estimation failed. Unknown Extension: " + extension + " ", error.Message + " ", StringComparison.Ordinal);
    }

    [Fact]
    public void ToChar_CommaTabAndTheRest()
    {
        Assert.Equal(',', Delimiter.Comma.ToChar());
        Assert.Equal('\t', Delimiter.Tab.ToChar());
        var auto = Assert.Throws<ArgumentException>(() => Delimiter.Auto.ToChar());
        Assert.StartsWith("Could not return char of `Delimiter.Auto`", auto.Message, StringComparison.Ordinal);
        // Assert.Throws wants the exact type, so the range error for a value without a character
        // cannot be mistaken for the plain ArgumentException that Auto raises.
        var other = Assert.Throws<ArgumentOutOfRangeException>(() => ((Delimiter)7).ToChar());
        Assert.Equal("delimiter", other.ParamName);
    }

    [Fact]
    public async Task LoadFromFile_AutoFromExtension_ByteOrderMarkOverridesEncoding()
    {
        using var content = new TempContent();
        var file = Path.Combine(content.Root, "cats.tsv");
        File.WriteAllText(file, "name\tcoat\nMi\u00f1a\tcalico\n", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        var lines = CSVParser.LoadFromFile(file, Delimiter.Auto, Encoding.Latin1);
        var lineAsync = await CSVParser.LoadFromFileAsync(file, Delimiter.Auto, null);

        Assert.Equal(["name", "coat"], lines[0]);
        Assert.Equal(["Mi\u00f1a", "calico"], lines[1]);
        Assert.Equal(lines, lineAsync);
    }

    [Fact]
    public async Task LoadFromFileAsync_MissingFile_FailsThroughTheTask()
    {
        using var content = new TempContent();

        await Assert.ThrowsAsync<FileNotFoundException>(() => CSVParser.LoadFromFileAsync(Path.Combine(content.Root, "none.csv"), Delimiter.Comma, null));
    }
}
