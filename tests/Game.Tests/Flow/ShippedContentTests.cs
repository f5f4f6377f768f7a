/*
 * Checks the start-up test for required content against a temporary folder filled with a tiny
 * valid version of each listed file. A test then deletes or empties one file and expects the
 * returned problem text to name it, while null means nothing is wrong. The last test points the
 * same check at the repository's real content.
 */
using Engine.Storage;
using Game.Flow;
using TestSupport;

namespace Game.Tests.Flow;

/// <summary>The start-up stop for shipped content that is missing or empty: it names the file.</summary>
public sealed class ShippedContentTests : IDisposable
{
    private readonly TempContent content = new();

    public ShippedContentTests()
    {
        foreach (var file in ShippedContent.Files)
        {
            // The smallest text that counts as filled for its kind: a table needs a row below its
            // header, a JSON object needs a key.
            content.Write(file, file.EndsWith(".csv", StringComparison.Ordinal) ? "ID,Name\n1,a\n" : file.EndsWith(".json", StringComparison.Ordinal) ? "{\"a\":\"b\"}" : "data");
        }
    }

    public void Dispose() => content.Dispose();

    public static TheoryData<string> Required => [.. ShippedContent.Files];

    [Fact]
    public void Complete_content_passes() => Assert.Null(ShippedContent.FindProblem());

    [Theory]
    [MemberData(nameof(Required))]
    public void A_missing_file_is_named(string file)
    {
        File.Delete(Path.Combine(Folders.Content, file));

        Assert.Contains($"'{file}' is missing", ShippedContent.FindProblem(), StringComparison.Ordinal);
    }

    /// <summary>
    /// A header without rows and an object without keys count as empty, although neither file has
    /// zero length.
    /// </summary>
    [Theory]
    [InlineData("Table/CatTable.csv", "ID,Name\n")]
    [InlineData("puzzles_cat.db", "")]
    [InlineData("Sprites/manifest.json", "{ }")]
    [InlineData("Localization/ko.json", "{}")]
    public void A_file_that_reads_empty_is_named(string file, string text)
    {
        content.Write(file, text);

        Assert.Contains($"'{file}' in", ShippedContent.FindProblem(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_content_is_complete()
    {
        Folders.Content = RepoPaths.Content;

        Assert.Null(ShippedContent.FindProblem());
    }
}
