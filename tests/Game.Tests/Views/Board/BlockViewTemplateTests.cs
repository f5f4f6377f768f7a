/*
 * Builds block and obstacle views from their template paths in a fresh TemplateHost and compares
 * them with the grid. Expected boxes come from WorldBox.Cells for a given row, column and size,
 * while the views are placed with BoardGeometry.CellTopLeft. BlockViewTemplate.Looks returns the
 * three state pictures in a fixed order, and the tests index into it. Tests of drawing, settling
 * and touch run the host's frames before they look at the result.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.World;
using Game.Views;
using Game.Views.Board;

namespace Game.Tests.Views.Board;

/// <summary>Block and obstacle views: looks by state, placement on the grid from the anchor, upright art, touch box.</summary>
public sealed class BlockViewTemplateTests : IDisposable
{
    private const string Theme = "Block/Theme_004/T004_cookie";

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so views from one case cannot be
    /// hit or drawn in another.
    /// </summary>
    private readonly TemplateHost world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The last two numbers are the size in rows and columns: V2 at row 0, column 5 covers 2 rows
    /// and 1 column. The view is turned only when it has more than one row.
    /// </summary>
    [Theory]
    [InlineData("H2", 1, 2, 1, 2)]
    [InlineData("H3", 4, 3, 1, 3)]
    [InlineData("V2", 0, 5, 2, 1)]
    [InlineData("V3", 3, 0, 3, 1)]
    public void View_TurnedAsPlayTurnsIt_CoversItsCells(string shape, int row, int col, int rows, int cols)
    {
        var view = world.Make($"{Theme}_{shape}", BoardGeometry.CellTopLeft(row, col), vertical: rows > 1);

        // Goes through the hidden looks too, so switching state cannot make the block jump or
        // change size.
        foreach (var look in BlockViewTemplate.Looks(view))
        {
            WorldBox.Equal(WorldBox.Cells(row, col, rows, cols), look.GameObject.GetComponent<SpriteRenderer>()!.Bounds, look.GameObject.Name);
        }
    }

    [Theory]
    [InlineData("H2", false)]
    [InlineData("V3", true)]
    public void Art_StandsUpright_InsideTheTurnedView(string shape, bool vertical)
    {
        var view = world.Make($"{Theme}_{shape}", BoardGeometry.CellTopLeft(1, 1), vertical);

        var m = view.Transform.Find("_")!.LocalToWorld;

        // TransformNormal leaves out the position, so this checks only turn and scale. For the
        // vertical row the root is turned, and the axes come out unchanged only if the "_" child
        // undoes that turn.
        WorldBox.Near(Vector3.UnitX, Vector3.TransformNormal(Vector3.UnitX, m), "picture x axis");
        WorldBox.Near(Vector3.UnitY, Vector3.TransformNormal(Vector3.UnitY, m), "picture y axis");
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "_move")]
    [InlineData(2, "_released")]
    public void ShowingOneLook_DrawsOnlyItsPicture(int state, string suffix)
    {
        var view = world.Make($"{Theme}_V2", BoardGeometry.CellTopLeft(0, 0), vertical: true);
        var looks = BlockViewTemplate.Looks(view);

        // The tests do the switching by hand: the look at index state is active and the other two
        // are not.
        for (var i = 0; i < looks.Count; i++)
        {
            looks[i].GameObject.SetActive(i == state);
        }

        world.Host.RunFrames(1);

        // Matches every texture of the theme, so a second look left visible makes two entries and
        // Single fails.
        var drawn = Assert.Single(world.Host.Render.LastFrame, c => c.Texture?.Path.StartsWith(Theme, StringComparison.Ordinal) == true);
        Assert.Equal($"{Theme}_V2{suffix}", drawn.Texture!.Path);
    }

    [Fact]
    public void NewView_RestsInItsFirstLook()
    {
        var looks = BlockViewTemplate.Looks(world.Make($"{Theme}_H3"));

        // The order is a contract: other tests here pick the move look as 1 and the released look
        // as 2.
        Assert.Equal(["_", "_move", "_released"], looks.Select(l => l.GameObject.Name));
        Assert.Equal([true, false, false], looks.Select(l => l.GameObject.ActiveSelf));
    }

    [Fact]
    public void LetGoLook_SettlesWithASquash_EachTimeItShows()
    {
        var released = BlockViewTemplate.Looks(world.Make($"{Theme}_H2"))[2];

        // Activating the look is what starts its clip; nothing here calls Play.
        released.GameObject.SetActive(true);
        world.Host.RunFrames(2);
        // Vector3 is a value type, so this keeps the scale from two frames in, wider than 1.01 and
        // flatter than 0.99, while the look goes on to settle.
        var squashed = released.LocalScale;
        world.Host.RunSeconds(0.3f);

        Assert.True(squashed.X > 1.01f && squashed.Y < 0.99f, $"scale while settling {squashed}");
        WorldBox.Near(Vector3.One, released.LocalScale, "settled scale");
        Assert.False(released.GameObject.GetComponent<ClipAnimation>()!.IsPlaying);
    }

    [Theory]
    [InlineData("H3", 2, 1, 1, 3)]
    [InlineData("V2", 1, 4, 2, 1)]
    public void TouchBox_CoversTheBlocksCells_Only(string shape, int row, int col, int rows, int cols)
    {
        var view = world.Make($"{Theme}_{shape}", BoardGeometry.CellTopLeft(row, col), vertical: rows > 1);
        world.Host.RunFrames(1);

        // Probes the block's cells and a ring of one cell around them. V2 at (1, 4) gives rows 0
        // to 3 and columns 3 to 5: twelve points, of which two must hit.
        for (var r = row - 1; r <= row + rows; r++)
        {
            for (var c = col - 1; c <= col + cols; c++)
            {
                var inside = r >= row && r < row + rows && c >= col && c < col + cols;
                // An empty point gives null, which differs from the view and so counts as a miss.
                var hit = Physics2D.OverlapPoint(WorldBox.Centre(r, c))?.GameObject;
                Assert.True(inside == (hit == view), $"cell ({r}, {c}) {(inside ? "missed" : "hit")}");
            }
        }
    }

    [Theory]
    [InlineData("Pot")]
    [InlineData("Bowl")]
    public void Obstacle_IsOneCell_WithItsPictureInEveryLook(string name)
    {
        var view = world.Make("Block/Fixed/" + name, BoardGeometry.CellTopLeft(5, 5));

        var looks = BlockViewTemplate.Looks(view);

        // Obstacles have looks like blocks do, but each shows the same picture, without the
        // "_move" and "_released" suffixes.
        Assert.All(looks, l => Assert.Equal("Block/Fixed/" + name, l.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name));
        WorldBox.Equal(WorldBox.Cells(5, 5, 1, 1), looks[0].GameObject.GetComponent<SpriteRenderer>()!.Bounds, name);
    }

    [Fact]
    public void BlockHook_SeesTheLooks_OfThemeBlocksAndObstacles()
    {
        var looks = new List<int>();
        // Counting inside the hook proves that the looks already exist when it runs, for a theme
        // block and for an obstacle alike.
        ViewHooks.Add(ViewRole.Block, v => looks.Add(BlockViewTemplate.Looks(v).Count));

        world.Make($"{Theme}_V3");
        world.Make("Block/Fixed/Stone");

        Assert.Equal([3, 3], looks);
    }
}
