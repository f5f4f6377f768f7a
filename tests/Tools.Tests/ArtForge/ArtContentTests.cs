/*
 * Checks the game's art from three sides: the sprites the catalog defines, the manifest with its
 * PNG files in the content folder, and the tables in docs/content.md. The first tests draw sprites
 * afresh and compare the results; the later ones build lists of expected names and look them up in
 * the manifest. One test ties the manifest's names to the files on disk, which is why the name
 * checks can ask the manifest alone. The sprite list and the parsed manifest are loaded on first
 * use and shared between tests.
 */
using System.Buffers.Binary;
using System.Text.Json;
using ArtForge;
using ArtForge.Core;
using ArtForge.Items;

namespace Tools.Tests.ArtForge;

/// <summary>The shipped pictures are exactly the art forge's output, the manifest and files agree, and the names the content plan promises exist.</summary>
public class ArtContentTests
{
    /// <summary>
    /// Static because xUnit creates a new instance of the class for each test case; an instance
    /// field would build the catalog again every time.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Sprite>> Sprites = new(Catalog.All);

    private static readonly Lazy<Dictionary<string, JsonElement>> ManifestEntries = new(() =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(RepoPaths.Content, Manifest.FileName)))!);

    public static TheoryData<string> Sample => ["Block/Theme_003/T003_cloud_V3_move", "Cat/Cat_004/Head", "Thumbnail/Cat/cat_0021_silhouette", "ThemeBg/ThemeBg_005", "UI/Popup", "Items/RewardUI/box_026"];

    [Fact]
    public void Content_IsWhatTheForgeDrawsNow()
    {
        var stale = Forge.Differences(RepoPaths.Content, Sprites.Value);

        // Names at most ten stale pictures, to keep the message readable after a change that
        // touches many.
        Assert.True(stale.Count == 0, "stale, run `dotnet run --project tools/ArtForge`: " + string.Join(", ", stale.Take(10)));
    }

    [Theory]
    [MemberData(nameof(Sample))]
    public void Render_Twice_GivesTheSameBytes(string path)
    {
        var sprite = Sprites.Value.Single(s => s.Path == path);

        var first = Renderer.PngBytes(sprite);
        var second = Renderer.PngBytes(sprite);

        Assert.Equal(first, second);
        // Two blank pictures would also be equal, so the size check makes sure that something was
        // drawn.
        Assert.True(first.Length > 1000, $"{path} came out empty");
    }

    /// <summary>
    /// Tests the limit from both sides: a change of exactly PixelTolerance still counts as the same
    /// picture, and one step more does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(Forge.PixelTolerance, true)]
    [InlineData(Forge.PixelTolerance + 1, false)]
    [InlineData(60, false)]
    public void SamePicture_AllowsOnlyLastBitDifferences(int change, bool same)
    {
        var sprite = Sprites.Value.Single(s => s.Path == "UI/Icon/Coin");
        using var bitmap = Renderer.Bitmap(sprite);
        var original = Renderer.Encode(bitmap);
        var pixel = bitmap.GetPixel(sprite.Width / 2, sprite.Height / 2);
        // Moves red toward the middle of its range so that the byte cannot wrap: with a change of
        // 60, 200 becomes 140 and 100 becomes 160.
        bitmap.SetPixel(sprite.Width / 2, sprite.Height / 2, pixel.WithRed((byte)(pixel.Red >= 128 ? pixel.Red - change : pixel.Red + change)));

        Assert.Equal(same, Forge.SamePicture(original, Renderer.Encode(bitmap)));
    }

    [Fact]
    public void Manifest_AndPngFiles_NameTheSameSprites()
    {
        var keys = ManifestEntries.Value.Keys.ToHashSet(StringComparer.Ordinal);
        // The folders to scan come from the first part of the manifest's keys, so "UI/Icon/Coin"
        // leads to a scan of UI.
        var folders = keys.Select(k => k.Split('/')[0]).Distinct();
        // Turns each file into the form of a manifest key: relative to the content folder, with
        // forward slashes and without the four characters of ".png".
        var files = folders
            .SelectMany(f => Directory.EnumerateFiles(Path.Combine(RepoPaths.Content, f), "*.png", SearchOption.AllDirectories))
            .Select(f => Path.GetRelativePath(RepoPaths.Content, f).Replace('\\', '/')[..^4])
            .ToHashSet(StringComparer.Ordinal);

        // Two one-way differences, so a failure shows whether a file or a manifest entry is
        // missing; sorting keeps the message stable.
        Assert.Empty(keys.Except(files).Order(StringComparer.Ordinal));
        Assert.Empty(files.Except(keys).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ManifestEntries_HavePivotsInsideAndBordersThatFit()
    {
        // Collects all misfits before asserting, so one run reports the whole list.
        var bad = new List<string>();
        foreach (var (path, entry) in ManifestEntries.Value)
        {
            var (width, height) = PngSize(Path.Combine(RepoPaths.Content, path + ".png"));
            var pivot = entry.GetProperty("pivot").EnumerateArray().Select(v => v.GetSingle()).ToArray();
            var b = entry.GetProperty("border").EnumerateArray().Select(v => v.GetInt32()).ToArray();
            var ppu = entry.GetProperty("pixelsPerUnit").GetSingle();
            // The manifest's order differs from the constructor's: the second and fourth numbers
            // change places, so [1, 2, 3, 4] becomes Border(1, 4, 3, 2).
            var border = new Border(b[0], b[3], b[2], b[1]);
            if (pivot.Length != 2 || pivot.Any(p => p is < 0f or > 1f) || b.Length != 4 || !border.FitsInside(width, height) || ppu is not (1f or 2f))
            {
                bad.Add($"{path} ({width}x{height})");
            }
        }

        Assert.Empty(bad);
    }

    [Fact]
    public void ContentPlan_BlockThemes_HaveEveryShapeAndLook()
    {
        var themes = TableRows("## Block themes").Select(r => r[0]).ToList();
        Assert.Equal(8, themes.Count);

        // Characters 1 to 3 of the name are the theme number, so "T003_cloud" gives
        // "Block/Theme_003/T003_cloud_V3_move" among others. Eight themes, four shapes and three
        // looks make 96 names.
        var missing = from name in themes
                      from shape in new[] { "H2", "H3", "V2", "V3" }
                      from look in new[] { "", "_move", "_released" }
                      let path = $"Block/Theme_{name[1..4]}/{name}_{shape}{look}"
                      where !ManifestEntries.Value.ContainsKey(path)
                      select path;
        Assert.Empty(missing);
    }

    /// <summary>
    /// The folder pattern carries its own number format: id 4 becomes "Cat_004" in the first case,
    /// while the daily players use the plain number.
    /// </summary>
    [Theory]
    [InlineData("Cat/Cat_{0:D3}/", 1, 24)]
    [InlineData("Daily/DailyPlayer_{0}/", 1, 3)]
    public void EveryCat_HasTheWholeRig(string folder, int first, int last)
    {
        string[] parts = ["Body", "Head", "Ear_L", "Ear_R", "Tail", "Paw", "Eyes_Round", "Eyes_Sleepy", "Eyes_Happy", "Eyes_Wide", "Eyes_Closed"];

        var missing = from id in Enumerable.Range(first, last - first + 1)
                      from part in parts
                      let path = string.Format(System.Globalization.CultureInfo.InvariantCulture, folder, id) + part
                      where !ManifestEntries.Value.ContainsKey(path)
                      select path;

        Assert.Empty(missing);
    }

    [Fact]
    public void EveryCatAndPack_HasItsThumbnails()
    {
        // Cat ids have four digits here, unlike the three in the rig folders. The list holds 48
        // cat pictures and 18 for the nine backgrounds.
        var wanted = Enumerable.Range(1, 24).SelectMany(id => new[] { $"Thumbnail/Cat/cat_{id:D4}", $"Thumbnail/Cat/cat_{id:D4}_silhouette" })
            .Concat(Enumerable.Range(1, 9).SelectMany(bg => new[] { $"ThemeBg/ThemeBg_{bg:D3}", $"Thumbnail/Level/Level_{bg:D3}" }));

        Assert.DoesNotContain(wanted, p => !ManifestEntries.Value.ContainsKey(p));
    }

    [Fact]
    public void ContentPlan_ItemTable_IsTheForgedItems_EachWithItsPictures()
    {
        var rows = TableRows("| id | type | resource | look |").Select(r => (int.Parse(r[0], System.Globalization.CultureInfo.InvariantCulture), r[1], r[2], r[3])).ToList();

        // Compares in sequence, so the document must list the items in the catalog's order, with
        // the same type, resource and look text.
        Assert.Equal(ItemCatalog.All.Select(i => (i.Id, i.Type.ToString(), i.Resource, i.Look)), rows);
        Assert.Contains(rows, r => r.Item1 == 26 && r.Item2 == "Box");
        Assert.Contains(rows, r => r.Item1 == 1 && r.Item2 == "Box");
        // A box needs two pictures, closed under its own name and one with "_base", and other
        // items need one. Each item also needs a reward picture.
        var missing = ItemCatalog.All.SelectMany(i => i.Type == ItemType.Box
                ? new[] { $"Box/{i.Resource}", $"Box/{i.Resource}_base" }
                : new[] { $"Items/{i.Resource}" })
            .Concat(ItemCatalog.All.Select(i => $"Items/RewardUI/{i.Resource}"))
            .Where(p => !ManifestEntries.Value.ContainsKey(p));
        Assert.Empty(missing);
    }

    /// <summary>The body rows of the first markdown table after the line starting with <paramref name="marker"/>.</summary>
    private static List<string[]> TableRows(string marker)
    {
        var lines = File.ReadAllLines(Path.Combine(RepoPaths.Root, "docs", "content.md"));
        // FindIndex gives -1 when no line matches, which the assertion turns into a message naming
        // the marker.
        var start = Array.FindIndex(lines, l => l.StartsWith(marker, StringComparison.Ordinal));
        Assert.True(start >= 0, $"docs/content.md has no '{marker}'");
        // Skips any prose between the marker and the table. When the marker is itself the header
        // row, nothing is skipped.
        var table = lines.Skip(start).SkipWhile(l => !l.StartsWith('|')).TakeWhile(l => l.StartsWith('|')).ToList();
        // The first two lines are the header and the dashes under it. The outer bars are trimmed
        // before splitting, so "| 26 | Box |" gives two cells and no empty ones at the ends.
        return [.. table.Skip(2).Select(l => l.Trim('|').Split('|').Select(c => c.Trim()).ToArray())];
    }

    private static (int Width, int Height) PngSize(string file)
    {
        // A PNG starts with an 8-byte signature, then the IHDR chunk's length and type at 4 bytes
        // each, so width sits at offset 16 and height at 20, both big-endian. Reading 24 bytes
        // avoids decoding the picture.
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        stream.ReadExactly(header);
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}
