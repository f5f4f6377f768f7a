/*
 * Fixes how CSVUtil turns a table, found by resource name, into one object per data line with
 * properties set by header name. A typical test writes Table/Cats.csv into a TempContent folder,
 * loads it as "Table/Cats" and checks the CatRow objects, with LogCapture collecting errors. Load
 * answers a broken table with one logged error and an empty list, whereas ParseData, called
 * directly on a record from CSVLoader, lets the FormatException out.
 */
using Engine.Diagnostics;
using Framework.Tests.Support;

namespace Framework.Tests.Core.Csv;

/// <summary>Rows filled by header name from a table resource.</summary>
public class CSVUtilTests
{
    /// <summary>
    /// Start values such as "unset", -1, 5 and 6 reveal whether the loader wrote to a property. Big
    /// has an unsupported type, ReadOnly no setter and Hidden a private one, so all three must keep
    /// theirs.
    /// </summary>
    public sealed class CatRow
    {
        public int ID { get; set; }

        public string Name { get; set; } = "unset";

        public float Weight { get; set; }

        public bool IsRare { get; set; }

        public long Big { get; set; } = -1;

        public int ReadOnly { get; } = 5;

        public int Hidden { get; private set; } = 6;
    }

    [Fact]
    public void Load_FillsPropertiesByHeaderInFileOrder()
    {
        // German formats use the point for grouping, so parsing by the current culture would turn
        // -4.25 into -425.
        using var culture = new CultureScope("de-DE");
        using var content = new TempContent();
        // If the leading byte order mark stuck to the first header, ID would match nothing and
        // stay 0. Spaces around 42 and FALSE are tolerated, an empty Name replaces "unset" with
        // "", and the last line end adds no row.
        content.Write("Table/Cats.csv", "\uFEFFID,Name,Weight,IsRare,Color\r\n 42 ,Mochi,-4.25,true,grey\r\n7,,1e2, FALSE ,\r\n");

        var rows = CSVUtil.Load<CatRow>("Table/Cats");

        Assert.Equal(2, rows.Count);
        Assert.Equal((42, "Mochi", -4.25f, true), (rows[0].ID, rows[0].Name, rows[0].Weight, rows[0].IsRare));
        Assert.Equal((7, "", 100f, false), (rows[1].ID, rows[1].Name, rows[1].Weight, rows[1].IsRare));
    }

    [Fact]
    public void Load_HeaderNamesMatchExactly_OthersIgnored()
    {
        using var content = new TempContent();
        content.Write("Table/Cats.csv", "id,name,ReadOnly,Hidden\n1,a,9,9\n");

        var row = Assert.Single(CSVUtil.Load<CatRow>("Table/Cats"));

        Assert.Equal((0, "unset", 5, 6), (row.ID, row.Name, row.ReadOnly, row.Hidden));
    }

    [Fact]
    public void Load_UnsupportedPropertyType_LogsInvalidTypeAndGoesOn()
    {
        using var content = new TempContent();
        using var log = new LogCapture();
        // Big stands before ID, so ID being 3 proves that loading goes on after the logged error.
        content.Write("Table/Cats.csv", "Big,ID\n5,3\n");

        var row = Assert.Single(CSVUtil.Load<CatRow>("Table/Cats"));

        Assert.Equal((-1L, 3), (row.Big, row.ID));
        Assert.Contains("Invalid type - System.Int64", log.Errors);
    }

    [Theory]
    [InlineData("ID,Name\n1,a\n\n2,b\n", "line 3 has 1 fields for 2 headers")]
    [InlineData("ID,Name\n1,a\n2\n", "line 3 has 1 fields for 2 headers")]
    [InlineData("ID\n1\nx\n", "line 3: column \"ID\", field \"x\"")]
    [InlineData("ID\n3000000000\n", "line 2: column \"ID\", field \"3000000000\"")]
    [InlineData("ID\n1.0\n", "column \"ID\", field \"1.0\"")]
    [InlineData("Weight,ID\n,1\n", "column \"Weight\", field \"\"")]
    [InlineData("Weight\n1.000.5\n", "column \"Weight\", field \"1.000.5\"")]
    [InlineData("Weight\n1e39\n", "column \"Weight\", field \"1e39\"")]
    [InlineData("IsRare\nyes\n", "column \"IsRare\", field \"yes\"")]
    public void Load_BrokenTable_LogsWhereAndReadsNoRows(string text, string where)
    {
        using var content = new TempContent();
        using var log = new LogCapture();
        content.Write("Table/Cats.csv", text);

        var rows = CSVUtil.Load<CatRow>("Table/Cats");

        Assert.Empty(rows);
        var error = Assert.Single(log.Errors);
        Assert.StartsWith("[ZELBO::CSVUtil] Load:: table \"Table/Cats\" is broken", error, StringComparison.Ordinal);
        Assert.Contains(where, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Load_MissingTable_NoRows()
    {
        using var content = new TempContent();

        Assert.Empty(CSVUtil.Load<CatRow>("Table/Missing"));
    }

    [Fact]
    public void ParseData_BadField_RaisesFormatErrorNamingTheColumn()
    {
        var table = CSVLoader.ParseCSV("Name,ID\nMochi,\n");

        var error = Assert.Throws<FormatException>(() => CSVUtil.ParseData<CatRow>(table.GetRecord(0), table.Headers));

        Assert.StartsWith("column \"ID\", field \"\"", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void SetProperty_HeaderAbsentFromTheRecord_LeavesTheRow()
    {
        var row = new CatRow();

        // The record knows only the header ID, so looking up Name finds nothing and the property
        // is not written.
        CSVUtil.SetProperty(row, "Name", CSVLoader.CreateRecord(["ID"], ["1"]));

        Assert.Equal("unset", row.Name);
    }
}
