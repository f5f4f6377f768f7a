using PawSlide;
using SkiaSharp;

namespace App.Smoke;

/// <summary>
/// The UI gallery in the real window: antialiased text in all twelve sample rows (Thai included), sliced panels
/// with rounded frames, and a list cut off at its clip window.
/// </summary>
public sealed class GalleryScreenshotTests : IClassFixture<GalleryScreenshotFixture>
{
    private const int Tolerance = 10;
    private const string Cocoa = "#4A3426";
    private const string Wood = "#C98B55";
    private const string Cream = "#FFF6E9";

    private readonly GalleryScreenshotFixture shot;

    public GalleryScreenshotTests(GalleryScreenshotFixture shot) => this.shot = shot;

    public static TheoryData<int> SampleRows => [.. Enumerable.Range(0, 12)];

    [WindowFact]
    public void Gallery_Opens_AndIsNotBlank()
    {
        Assert.True(shot.Run.ExitCode == ExitCodes.Ok, shot.Run.ToString());
        Assert.True(shot.Image.DistinctColours() >= 30, $"only {shot.Image.DistinctColours()} colours");
    }

    [WindowTheory]
    [MemberData(nameof(SampleRows))]
    public void EverySampleRow_HasInk_WithSoftEdges(int row)
    {
        // Rows sit 60 canvas units apart from y = 95; the sample text starts at x = 210.
        var (top, bottom) = (80 + (row * 60), 112 + (row * 60));
        var ink = Count(210, 690, top, bottom, c => CanvasImage.IsNear(c, SKColor.Parse(Cocoa), 40));
        var blended = Count(210, 690, top, bottom, IsBetweenInkAndPaper);

        Assert.True(ink > 80, $"row {row}: {ink} ink pixels");
        Assert.True(blended > ink / 4, $"row {row}: {blended} edge pixels against {ink} ink pixels: text is not antialiased");
    }

    [WindowTheory]
    [MemberData(nameof(SampleRows))]
    public void SampleRowEdges_NeverGoDarkerThanTheInk(int row)
    {
        // Glyph edges blend the ink toward the paper; an atlas whose clear pixels are not white ink darkens them.
        var ink = SKColor.Parse(Cocoa);
        var (top, bottom) = (80 + (row * 60), 112 + (row * 60));
        var darker = Count(210, 690, top, bottom, c => c.Red < ink.Red - 12 && c.Green < ink.Green - 12 && c.Blue < ink.Blue - 12);

        Assert.Equal(0, darker);
    }

    [WindowTheory]
    [InlineData(18, 400, Wood, "samples panel, left frame")]
    [InlineData(701, 400, Wood, "samples panel, right frame")]
    [InlineData(360, 63, Wood, "samples panel, top frame")]
    [InlineData(16, 61, Cream, "samples panel, rounded corner left open")]
    [InlineData(690, 795, Cream, "samples panel, inside")]
    public void SlicedPanel_KeepsItsFrameAndCorners(int x, int y, string hex, string what)
    {
        var actual = shot.Image[x, y];
        Assert.True(CanvasImage.IsNear(actual, SKColor.Parse(hex), Tolerance), $"{what} at ({x}, {y}) is {actual}, not {hex}");
    }

    [WindowFact]
    public void List_ShowsRowsInsideItsClipWindow_AndNoneBelowIt()
    {
        // The clip window spans canvas y 880 to 1250; the list goes on far below it.
        static bool IsRow(SKColor c) => CanvasImage.IsNear(c, SKColor.Parse("#4CC9A6"), 40) || CanvasImage.IsNear(c, SKColor.Parse("#2A8FB0"), 60);

        Assert.True(Count(390, 630, 900, 1240, IsRow) > 20000, "no rows in the list window");
        Assert.Equal(0, Count(390, 630, 1253, 1262, IsRow));
    }

    private int Count(int x0, int x1, int y0, int y1, Func<SKColor, bool> test)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                if (test(shot.Image[x, y]))
                {
                    n++;
                }
            }
        }

        return n;
    }

    private static bool IsBetweenInkAndPaper(SKColor c)
    {
        var ink = SKColor.Parse(Cocoa);
        var paper = SKColor.Parse(Cream);
        return !CanvasImage.IsNear(c, ink, 40) && !CanvasImage.IsNear(c, paper, 12)
            && c.Red >= ink.Red - 8 && c.Red <= paper.Red + 8 && c.Green >= ink.Green - 8 && c.Blue >= ink.Blue - 8;
    }
}
