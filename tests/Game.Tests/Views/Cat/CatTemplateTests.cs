/*
 * Compares the cat views with the art they are built from and with the two cells a cat holds.
 * Expected positions are canvas units from the body's centre, divided by 100, with y flipped and
 * scaled by CatRig.Fit. The "_" child carries the body picture and the animation, and parts and
 * item anchors are found by paths below it. Clip tests play a clip by name, advance the host's
 * clock and read the state between steps.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.World;
using Game.Views;
using Game.Views.Board;
using Game.Views.Cat;
using ForgeRig = ArtForge.Cats.CatRig;

namespace Game.Tests.Views.Cat;

/// <summary>Cat views: the rig as the art was drawn, the anchors items hang on, the touch box, the clips.</summary>
public sealed class CatTemplateTests : IDisposable
{
    private readonly TemplateHost world = new();

    public static TheoryData<string> CatPaths => ["Cat/Cat_001", "Cat/Cat_024", "Daily/DailyPlayer_2"];

    /// <summary>Each cat's resting eyes as the forge drew them.</summary>
    public static TheoryData<string, string> RestingEyes
    {
        get
        {
            // Builds one row per coat from the forge's own lists, so a cat added there is tested
            // without a change here.
            var rows = new TheoryData<string, string>();
            for (var i = 0; i < ArtForge.Cats.Coats.Cats.Count; i++)
            {
                // File numbers start at 1 and are padded to three digits: index 23 becomes
                // Cat_024.
                rows.Add($"Cat/Cat_{i + 1:D3}", ArtForge.Cats.Coats.Cats[i].Eyes.ToString());
            }

            for (var i = 0; i < ArtForge.Cats.Coats.Daily.Count; i++)
            {
                // Daily cats are numbered from 1 as well, but without padding.
                rows.Add($"Daily/DailyPlayer_{i + 1}", ArtForge.Cats.Coats.Daily[i].Eyes.ToString());
            }

            return rows;
        }
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(CatPaths))]
    public void Body_IsTheDrawnLoaf_FittedAboveTheMiddleOfItsTwoCells(string path)
    {
        var cat = world.Make(path, BoardGeometry.CellTopLeft(2, 1));

        var body = cat.Transform.Find("_")!.GameObject.GetComponent<SpriteRenderer>()!;

        // 154 x 77 canvas units drawn, scaled by the fit; centred on the cells, lifted to leave the cushion room.
        var (min, max) = WorldBox.Cells(2, 1, 1, 2);
        // Lift is in canvas units, hence the division by 100. It moves the body up from the middle
        // of the two cells.
        var centre = new Vector2((min.X + max.X) / 2f, ((min.Y + max.Y) / 2f) + (CatRig.Lift / 100f));
        // Half of 154 by 77 canvas units is 77 by 38.5, or 0.77 by 0.385 in world units before the
        // fit.
        var half = new Vector2(0.77f, 0.385f) * CatRig.Fit;
        WorldBox.Equal((centre - half, centre + half), body.Bounds, "body");
        Assert.Equal(path + "/Body", body.Sprite!.Name);
    }

    /// <summary>A player must see which cells the cat holds: cat, cushion and worn things stay inside them.</summary>
    [Theory]
    [InlineData("Cat/Cat_001", 3, "body_011", "glass_034")]
    [InlineData("Cat/Cat_024", 26, "body_015", "glass_036")]
    [InlineData("Daily/DailyPlayer_2", 1, "body_011", "glass_034")]
    public void TheCatOnItsCushion_StaysInsideItsTwoCells_DrawnInFrontOfTheBlocks(string path, int cushion, string collar, string glasses)
    {
        var cat = world.Make(path, BoardGeometry.CellTopLeft(2, 1));
        // Cushion, collar and glasses are parented into the cat's tree, so the loop below measures
        // them together with the cat's own parts. Collar and glasses go on their anchors, the
        // cushion on the root.
        Assert.NotNull(Engine.Content.Templates.Instantiate($"Box/box_{cushion:D3}", cat.Transform));
        Assert.NotNull(Engine.Content.Templates.Instantiate("Items/" + collar, cat.Transform.Find($"_/{CatTemplate.BodyAnchor}")));
        Assert.NotNull(Engine.Content.Templates.Instantiate("Items/" + glasses, cat.Transform.Find($"_/Head/{CatTemplate.GlassAnchor}")));
        var (min, max) = WorldBox.Cells(2, 1, 1, 2);

        // Small overhangs at the outer edges only: ears and the tail's tip may pass an edge by a tenth of a cell.
        const float overhang = 0.077f;
        foreach (var part in cat.GetComponentsInChildren<SpriteRenderer>())
        {
            var b = part.Bounds;
            Assert.True(
                b.Min.X >= min.X - overhang && b.Max.X <= max.X + overhang && b.Min.Y >= min.Y - overhang && b.Max.Y <= max.Y + overhang,
                $"{part.GameObject.Name} spans {b.Min}..{b.Max}, outside the cells {min}..{max}");
            Assert.True(part.SortingOrder > ViewOrder.Block, $"{part.GameObject.Name} draws behind the blocks");
        }

        // The cat's middle row of the head stays inside its own two columns.
        var head = cat.Transform.Find("_/Head")!.GameObject.GetComponent<SpriteRenderer>()!.Bounds;
        // Stricter than the loop above: the head gets no overhang on the right, the side it sits
        // towards.
        Assert.True(head.Max.X <= max.X, $"the head reaches {head.Max.X}, past the cat's second cell at {max.X}");
    }

    /// <summary>
    /// Offsets are in canvas units with y pointing down, so the face anchor at (40, -28) lies right
    /// of and above the centre: (0.40, 0.28) times the fit in world units.
    /// </summary>
    [Theory]
    [InlineData("_/Body", 40f, 21f)]
    [InlineData("_/Head/Face", 40f, -28f)]
    [InlineData("_/Head/Glass", 43f, -3f)]
    [InlineData("_/Head", 40f, -2f)]
    [InlineData("_/Tail", -60f, 16f)]
    [InlineData("_/Paw_1", 27f, 31f)]
    [InlineData("_/Paw_2", 51f, 31f)]
    [InlineData("_/Head/Ear_R", 57f, -21f)]
    public void PartsAndAnchors_SitOnTheRig_MeasuredFromTheBodyCentre(string part, float canvasX, float canvasY)
    {
        var cat = world.Make("Cat/Cat_005", BoardGeometry.CellTopLeft(0, 0));
        var centre = cat.Transform.Find("_")!.Position;

        var offset = cat.Transform.Find(part)!.Position - centre;

        WorldBox.Near(new Vector3(canvasX / 100f, -canvasY / 100f, 0f) * CatRig.Fit, offset, part);
    }

    [Fact]
    public void ItemAnchors_AreWhereTheArtHangsItems()
    {
        var cat = world.Make("Cat/Cat_001");
        var centre = cat.Transform.Find("_")!.Position;

        // Takes the offsets from the forge's rig rather than from literals, so the test fails if
        // art and view drift apart. The collar anchor "Body" sits at the neck and the hat anchor
        // "Face" at the crown.
        WorldBox.Near(new Vector3(ForgeRig.NeckOffset.X, -ForgeRig.NeckOffset.Y, 0f) / 100f * CatRig.Fit, cat.Transform.Find("_/Body")!.Position - centre, "neck");
        WorldBox.Near(new Vector3(ForgeRig.CrownOffset.X, -ForgeRig.CrownOffset.Y, 0f) / 100f * CatRig.Fit, cat.Transform.Find("_/Head/Face")!.Position - centre, "crown");
    }

    [Fact]
    public void Parts_DrawBackToFront_TailBodyEarsHeadEyesPaws()
    {
        var cat = world.Make("Cat/Cat_010");
        int Order(string part) => cat.Transform.Find(part)!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder;

        // Listed from back to front. Comparing with the sorted copy alone would let equal orders
        // through, so the distinct count below makes the sequence strict.
        int[] orders = [Order("_/Tail"), Order("_"), Order("_/Head/Ear_L"), Order("_/Head"), Order("_/Head/Eyes"), Order("_/Paw_1")];

        Assert.Equal(orders.Order(), orders);
        Assert.Equal(orders.Length, orders.Distinct().Count());
        // Left and right partners share one order; the list above can therefore use one ear and
        // one paw for both.
        Assert.Equal(Order("_/Head/Ear_L"), Order("_/Head/Ear_R"));
        Assert.Equal(Order("_/Paw_1"), Order("_/Paw_2"));
    }

    [Theory]
    [MemberData(nameof(RestingEyes))]
    public void Eyes_RestInTheCatsOwnShape(string path, string shape)
    {
        var eyes = world.Make(path).Transform.Find("_/Head/Eyes")!.GameObject.GetComponent<SpriteRenderer>()!;

        // The eye shape is part of the sprite's name, so the name alone tells which shape is
        // resting.
        Assert.Equal($"{path}/Eyes_{shape}", eyes.Sprite!.Name);
    }

    [Fact]
    public void TouchBox_CoversBothCells_AndNothingBeside()
    {
        var cat = world.Make("Cat/Cat_003", BoardGeometry.CellTopLeft(2, 0));
        world.Host.RunFrames(1);

        Assert.Same(cat, Physics2D.OverlapPoint(WorldBox.Centre(2, 0))?.GameObject);
        Assert.Same(cat, Physics2D.OverlapPoint(WorldBox.Centre(2, 1))?.GameObject);
        // The two misses are the cell just right of the cat and the one above its left half.
        Assert.Null(Physics2D.OverlapPoint(WorldBox.Centre(2, 2)));
        Assert.Null(Physics2D.OverlapPoint(WorldBox.Centre(1, 0)));
    }

    [Fact]
    public void CatHook_RunsOnTheRoot_WithTheWholeTreeBuilt()
    {
        var seen = new List<(string Root, int Transforms, bool HasAnchor)>();
        // Counts inside the hook, so a part added after it ran would be missing from the number.
        ViewHooks.Add(ViewRole.Cat, v => seen.Add((v.Name, Count(v.Transform), v.Transform.Find("_/Head/Glass") is not null)));
        // Registered to show that building a cat does not run the block hook; a call would add a
        // second entry.
        ViewHooks.Add(ViewRole.Block, _ => seen.Add(("block", 0, false)));

        world.Make("Daily/DailyPlayer_1");

        // Twelve includes the root: root, "_", neck anchor, tail, two paws, head, crown anchor,
        // glasses anchor, eyes and two ears. Adding a part to the rig changes this number.
        Assert.Equal([("DailyPlayer_1", 12, true)], seen);
    }

    [Theory]
    [InlineData(CatClips.Down, 0.15f)]
    [InlineData(CatClips.Down2, 0.5f)]
    [InlineData(CatClips.Up, 0.4f)]
    public void OnceClip_EndsAfterItsLength(string clip, float length)
    {
        var anim = Clips(world.Make("Cat/Cat_002"));
        var ended = 0;

        anim.Play(clip, () => ended++);
        // Checks 0.05 seconds on either side of the end: a clip of 0.15 must still run at 0.10 and
        // be over at 0.20, with its callback called once.
        world.Host.RunSeconds(length - 0.05f);
        var early = ended;
        world.Host.RunSeconds(0.1f);

        Assert.Equal(0, early);
        Assert.Equal(1, ended);
        Assert.False(anim.IsPlaying);
    }

    [Theory]
    [InlineData(CatClips.Idle)]
    [InlineData(CatClips.DownIdle)]
    public void LoopClip_KeepsPlaying(string clip)
    {
        var anim = Clips(world.Make("Cat/Cat_002"));
        var ended = false;

        anim.Play(clip, () => ended = true);
        world.Host.RunSeconds(5f);

        Assert.True(anim.IsPlayingClip(clip));
        // A loop has no end, so the callback passed to Play must not run.
        Assert.False(ended);
    }

    [Fact]
    public void Squash_ThenBounce_LeavesTheCatAsBuilt()
    {
        var cat = world.Make("Cat/Cat_008");
        var anim = Clips(cat);
        var body = cat.Transform.Find("_")!;

        anim.Play(CatClips.Down);
        // Twice the length of Down, so the scale read next is the pose that stays after the clip
        // has ended.
        world.Host.RunSeconds(0.3f);
        var held = body.LocalScale;
        anim.Play(CatClips.Up);
        world.Host.RunSeconds(0.6f);

        Assert.True(held.Y < 0.97f * CatRig.Fit && held.X > 1.02f * CatRig.Fit, $"held scale {held}");
        // Rest is the fitted scale in x and y, not 1, because "_" also carries the cat's fit. The
        // turn of the head and the eye picture must return as well, or each move would leave a
        // trace on the cat.
        WorldBox.Near(new Vector3(CatRig.Fit, CatRig.Fit, 1f), body.LocalScale, "scale after the bounce");
        WorldBox.Near(Vector3.Zero, cat.Transform.Find("_/Head")!.LocalEulerAngles, "head turn after the bounce");
        Assert.Equal("Cat/Cat_008/Eyes_Sleepy", Eyes(cat).Sprite!.Name);
    }

    [Fact]
    public void Idle_Blinks_AndOpensTheEyesAgain()
    {
        var cat = world.Make("Cat/Cat_004");
        Clips(cat).Play(CatClips.Idle);

        // Lands inside the blink, when the eyes are closed; 0.2 seconds later they must show this
        // cat's resting shape again.
        world.Host.RunSeconds(1.95f);
        var shut = Eyes(cat).Sprite!.Name;
        world.Host.RunSeconds(0.2f);

        Assert.Equal("Cat/Cat_004/Eyes_" + EyeShape.Closed, shut);
        Assert.Equal("Cat/Cat_004/Eyes_Happy", Eyes(cat).Sprite!.Name);
    }

    [Fact]
    public void Clips_AreNotPlayedUntilAsked()
    {
        var anim = Clips(world.Make("Daily/DailyPlayer_3"));
        world.Host.RunFrames(3);

        Assert.False(anim.IsPlaying);
        // Both sides are sorted, so the order of the clips does not matter, but a missing or extra
        // one fails.
        Assert.Equal(CatClips.Names.Order(), anim.States.Select(s => s.Name).Order());
    }

    /// <summary>
    /// Counts the given transform itself plus everything below it, at any depth.
    /// </summary>
    private static int Count(Transform t) => 1 + t.Children.Sum(Count);

    /// <summary>
    /// The animation sits on the "_" child, not on the root that Make returns.
    /// </summary>
    private static ClipAnimation Clips(GameObject cat) => cat.Transform.Find("_")!.GameObject.GetComponent<ClipAnimation>()!;

    private static SpriteRenderer Eyes(GameObject cat) => cat.Transform.Find("_/Head/Eyes")!.GameObject.GetComponent<SpriteRenderer>()!;
}
