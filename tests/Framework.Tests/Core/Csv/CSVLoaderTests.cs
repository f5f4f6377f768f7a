/*
 * Checks how CSVLoader turns text into a table, mostly from literals and twice through a temporary
 * content folder. The first line gives the headers and each later line a record whose fields are
 * read by header name. A line with too few fields throws, extra fields are dropped, and a missing
 * resource is logged and read as an empty table.
 */
using Engine.Diagnostics;
using Framework.Tests.Support;

namespace Framework.Tests.Core.Csv;

/// <summary>Splitting a table text into headers and records: no quoting, every ',' separates.</summary>
public class CSVLoaderTests
{
    [Theory]
    [InlineData("ID,Name\n1,a\n2,b\n")]
    [InlineData("ID,Name\r\n1,a\r\n2,b\r\n")]
    [InlineData("ID,Name\r1,a\r2,b")]
    [InlineData("\uFEFFID,Name\n1,a\r\n2,b\n\n")]
    public void ParseCSV_AnyLineEndOrByteOrderMark_ReadsTheSameTable(string text)
    {
        // The mark at the start has to be removed, or the first header would not equal "ID". Blank
        // lines at the end add no records, so the last case still has two.
        var table = CSVLoader.ParseCSV(text);

        Assert.Equal(["ID", "Name"], table.Headers);
        Assert.Equal(2, table.Records.Count);
        Assert.Equal("1", table.GetRecord(0).GetField("ID"));
        Assert.Equal("b", table.GetRecord(1).GetField("Name"));
    }

    [Fact]
    public void ParseCSV_HeaderOnly_HasNoRecords()
    {
        Assert.Empty(CSVLoader.ParseCSV("ID,Name\n").Records);
    }

    [Fact]
    public void ParseCSV_EmptyText_OneEmptyHeaderAndNoRecords()
    {
        var table = CSVLoader.ParseCSV("");

        // Empty text still counts as one line with one empty field, hence one header named "". A
        // missing resource, by contrast, has no headers.
        Assert.Equal([""], table.Headers);
        Assert.Empty(table.Records);
    }

    [Fact]
    public void ParseCSV_FieldsKeptAsWritten_QuotesAreOrdinaryCharacters()
    {
        // The quoted comma splits too, so the line has five fields for three headers and the last
        // two are dropped. GetField looks up headers, not values, so "extra" gives null.
        var table = CSVLoader.ParseCSV(" ID ,Name,Note\n1,\"x,y\",extra,more\n");

        Assert.Equal([" ID ", "Name", "Note"], table.Headers);
        var record = table.GetRecord(0);
        Assert.Equal("\"x", record.GetField("Name"));
        Assert.Equal("y\"", record.GetField("Note"));
        Assert.Null(record.GetField("extra"));
    }

    [Fact]
    public void ParseCSV_RepeatedHeader_FirstColumnWins()
    {
        var record = CSVLoader.ParseCSV("ID,ID\n1,2").GetRecord(0);

        Assert.Equal("1", record.GetField("ID"));
    }

    [Theory]
    [InlineData("ID,Name\n1,a\n2\n", "line 3 has 1 fields for 2 headers")]
    [InlineData("A,B,C\n1,2\n", "line 2 has 2 fields for 3 headers")]
    [InlineData("A,B\n1,2\n\n\n3,4", "line 3 has 1 fields for 2 headers")]
    public void ParseCSV_ShortLine_IndexOutOfRangeNamingTheLine(string text, string message)
    {
        var error = Assert.Throws<IndexOutOfRangeException>(() => CSVLoader.ParseCSV(text));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void ParseCSV_OneHeader_BlankInnerLineIsARecordWithAnEmptyField()
    {
        // With a single header, the one empty field of a blank line is enough, so it becomes a
        // record instead of an error.
        var table = CSVLoader.ParseCSV("ID\n1\n\n2\n");

        Assert.Equal(["1", "", "2"], table.Records.Select(r => r.GetField("ID")));
    }

    [Fact]
    public void LoadCSV_ReadsTheTextResourceByPathWithoutExtension()
    {
        using var content = new TempContent();
        content.Write("Table/CatTable.csv", "ID,Name\r\n7,Mochi\r\n");

        var table = CSVLoader.LoadCSV("Table/CatTable");

        Assert.Equal("Mochi", table.GetRecord(0).GetField("Name"));
    }

    [Fact]
    public void LoadCSV_MissingResource_LogsAndReadsAsAnEmptyTable()
    {
        using var content = new TempContent();
        using var log = new LogCapture();

        var table = CSVLoader.LoadCSV("Table/Missing");

        Assert.Empty(table.Headers);
        Assert.Empty(table.Records);
        // Only the prefix and the path are checked, so the rest of the message may change freely.
        Assert.Contains(log.Errors, e => e.Contains("[ZELBO::CSVLoader] LoadCSV::", StringComparison.Ordinal) && e.Contains("Table/Missing", StringComparison.Ordinal));
    }

    [Fact]
    public void Table_GetRecordOutsideTheList_OutOfRange()
    {
        var table = CSVLoader.ParseCSV("ID\n1");

        Assert.Throws<ArgumentOutOfRangeException>(() => table.GetRecord(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => table.GetRecord(-1));
    }

    [Fact]
    public void CreateRecord_FieldIUnderHeaderI_RepeatedHeaderKeepsTheFirst()
    {
        // The "3" falls under the repeated "a" and loses to "1"; the "4" has no header and is
        // ignored.
        var record = CSVLoader.CreateRecord(["a", "b", "a"], ["1", "2", "3", "4"]);

        Assert.Equal("1", record.GetField("a"));
        Assert.Equal("2", record.GetField("b"));
        Assert.Null(record.GetField("c"));
    }
}
