using Game.Views;
using PawSlide;
using SkiaSharp;

namespace App.Smoke;

/// <summary>
/// The templates scene in the real window: every view lands on its board cells with its own picture, so a patch
/// in the middle of a block shows the block's art as the art forge painted it there.
/// </summary>
public sealed class TemplatesScreenshotTests : IClassFixture<TemplatesScreenshotFixture>
{
    private const int Tolerance = 14;
    private const int Patch = 3;

    private readonly TemplatesScreenshotFixture shot;

    public TemplatesScreenshotTests(TemplatesScreenshotFixture shot) => this.shot = shot;

    /// <summary>
    /// Probes of the scene's blocks at rest, each in the middle of its first cell (the hint arrow lies on the middle
    /// of one of them), and of the cat's body in its middle: canvas point and the picture's pixel painted there.
    /// Cells are 77 canvas units from (125, 435); pictures are drawn at 2 pixels per unit.
    /// </summary>
    public static TheoryData<string, int, int, int, int> Probes
    {
        get
        {
            var rows = new TheoryData<string, int, int, int, int>();
            foreach (var (row, col, shape, _) in TemplatesScene.Blocks.Where(b => b.Look == 0))
            {
                rows.Add($"{TemplatesScene.Theme}_{shape.Suffix}", 125 + (77 * col) + 38, 435 + (77 * row) + 38, 77, 77);
            }

            // The body is drawn smaller than its cells and stands a little above their middle (the cat's fit and lift).
            rows.Add("Cat/Cat_001/Body", 125 + (77 * (TemplatesScene.Cat.Col + 1)), 435 + (77 * TemplatesScene.Cat.Row) + 38 - (int)Game.Views.Cat.CatRig.Lift, 154, 77);
            return rows;
        }
    }

    [WindowFact]
    public void Scene_Opens_AndIsNotBlank()
    {
        Assert.True(shot.Run.ExitCode == ExitCodes.Ok, shot.Run.ToString());
        Assert.True(shot.Image.DistinctColours() >= 60, $"only {shot.Image.DistinctColours()} colours");
    }

    [WindowTheory]
    [MemberData(nameof(Probes))]
    public void Block_ShowsItsOwnPicture_OnItsCells(string picture, int x, int y, int texelX, int texelY)
    {
        using var art = SKBitmap.Decode(Path.Combine(RepoPaths.Root, "content", picture + ".png"));

        var expected = Mean((u, v) => art.GetPixel(texelX + u, texelY + v), Patch * 2);
        var actual = Mean((u, v) => shot.Image[x + u, y + v], Patch);

        Assert.True(CanvasImage.IsNear(actual, expected, Tolerance), $"{picture} at ({x}, {y}) is {actual}, its art there is {expected}");
    }

    [WindowFact]
    public void EmptyCell_ShowsTheBoardFloor()
    {
        // Cell (1, 1) is empty in the scene.
        Assert.True(CanvasImage.IsNear(shot.Image[125 + 77 + 20, 435 + 77 + 20], SKColor.Parse("#F3D9B1"), 20), $"cell (1, 1) is {shot.Image[222, 532]}");
    }

    /// <summary>The mean colour of the square of pixels within <paramref name="half"/> of a point.</summary>
    private static SKColor Mean(Func<int, int, SKColor> at, int half)
    {
        int r = 0, g = 0, b = 0, n = 0;
        for (var v = -half; v <= half; v++)
        {
            for (var u = -half; u <= half; u++)
            {
                var c = at(u, v);
                (r, g, b, n) = (r + c.Red, g + c.Green, b + c.Blue, n + 1);
            }
        }

        return new SKColor((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }
}
