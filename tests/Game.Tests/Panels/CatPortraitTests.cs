/*
 * Builds a cat portrait by hand, without its popup, and checks how decorations are stacked,
 * dragged, framed and removed. The constructor registers the templates, brings the lobby to the
 * title, makes the UI camera and hangs a scaled pivot under the view; cats and decorations are
 * then created through that view. The events sent on the bus are gathered in one list, where tests
 * look for touches and deletions. Drag tests call the sticker's touch methods directly with Screen
 * points, while router tests press through the driver at Canvas points.
 */
using System.Numerics;
using Engine.Scene;
using Engine.World;
using Game.Tests.Flow;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Panels;

/// <summary>The cat portrait: replacing cats, sticker depths, the drag clamp, the selection frame and its delete mark.</summary>
public sealed class CatPortraitTests : IDisposable
{
    /// <summary>
    /// Sticker ids go to CreateSticker and the collar's id to CreateItem; the two kinds differ in
    /// depth, in the events they send and in whether the frame follows them.
    /// </summary>
    private const int Sticker = 45;
    private const int OtherSticker = 43;
    private const int Collar = 11;

    private readonly LobbyScope scope = new();
    private readonly CatProfileView view;
    /// <summary>
    /// Holds each event with its value from the end of the constructor onwards, so tests search it
    /// for one entry instead of relying on its length.
    /// </summary>
    private readonly List<(GameEventType Event, object Value)> announced = [];

    public CatPortraitTests()
    {
        global::Game.Views.GameTemplates.RegisterAll();
        scope.StartToTitle();
        Camera.CreateUi();
        var root = new GameObject("Portrait") { Layer = Camera.UiObjectLayer };
        var pivot = new GameObject("Pivot", root.Transform) { Layer = Camera.UiObjectLayer };
        // One unit below the pivot becomes 100 UI units across and up, while depth along Z keeps
        // its scale.
        pivot.Transform.LocalScale = new Vector3(100f, 100f, 1f);
        view = root.AddComponent<CatProfileView>();
        view.catPivot = pivot.Transform;
        EventBus.Subscribe<GameEventType>((e, value) => announced.Add((e, value)));
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_portrait_built_twice_keeps_only_the_second_cat_and_forgets_the_first_ones_decorations()
    {
        view.CreateCat(1);
        view.CreateSticker(Sticker);

        var second = view.CreateCat(2);

        // No frame runs between the two builds, so the first cat must have left the pivot by the
        // time the second call returns.
        Assert.Same(second, Assert.Single(view.catPivot!.Children).GameObject);
        Assert.Empty(view.items);
    }

    [Fact]
    public void Each_new_sticker_lies_three_in_front_of_the_cat_and_of_every_earlier_decoration()
    {
        var cat = view.CreateCat(1)!;
        var catTop = cat.GetComponentsInChildren<SpriteRenderer>().Max(r => r.SortingOrder);
        var collar = view.CreateItem(Collar)!;

        var first = view.CreateSticker(Sticker)!;
        var second = view.CreateSticker(OtherSticker)!;

        Assert.Equal(catTop, view.catMaxDepth);
        // A worn item takes the fixed order of its type and not the next free depth, so it may lie
        // above or below the cat's top sprite.
        Assert.Equal(global::Game.Views.Panels.DecorationTemplate.OrderOf(Constants.ITEM_TYPE_BODY), collar.Depth);
        // Stacking starts from the higher of the two. If that were 20, the stickers would get 23
        // and 26, and the next free depth would be 29.
        var start = Math.Max(catTop, collar.Depth);
        Assert.Equal([start + 3, start + 6], new[] { first.Depth, second.Depth });
        Assert.Equal(start + 9, view.GetNextDepth());
    }

    [Fact]
    public void Removing_a_decoration_destroys_it_and_an_unknown_id_is_ignored()
    {
        view.CreateCat(1);
        var sticker = view.CreateSticker(Sticker)!;

        view.RemoveSticker(Sticker);
        // No decoration has this id, and the call must pass without throwing.
        view.RemoveItem(999);

        Assert.True(sticker.GameObject.IsDestroyed);
        Assert.Empty(view.items);
    }

    [Fact]
    public void A_run_away_cat_keeps_only_its_cushion_and_a_cat_not_owned_is_a_black_silhouette()
    {
        var cat = view.CreateCat(1)!;
        var cushion = view.CreateCushion(3)!;

        view.SetColorBlack();
        view.HideCat();

        // Inactive sprites are included because hiding the cat switches its body off; without them
        // the colour check would miss the hidden parts.
        Assert.All(cat.GetComponentsInChildren<SpriteRenderer>(includeInactive: true), r => Assert.Equal(Engine.Color.Black, r.Color));
        Assert.False(cat.Transform.Find(global::Game.Views.Cat.CatTemplate.BodyName)!.GameObject.ActiveSelf);
        Assert.True(cushion.ActiveInHierarchy);
    }

    [Fact]
    public void Pausing_or_resuming_before_any_clip_was_played_does_nothing()
    {
        view.CreateCat(1);
        var player = view.GetAnimationPlayer()!;

        view.PauseAni();
        view.ResumeAni();

        Assert.False(player.isPlaying);
        Assert.Equal(string.Empty, view.aniName);
    }

    /// <summary>
    /// A pull of 1000 goes far beyond the background's half sizes of 200 and 150, so each row runs
    /// into one edge: right, left, top, bottom.
    /// </summary>
    [Theory]
    [InlineData(1000f, 0f)]
    [InlineData(-1000f, 0f)]
    [InlineData(0f, 1000f)]
    [InlineData(0f, -1000f)]
    public void A_dragged_sticker_stops_at_the_background_edge_with_its_picture_wholly_inside(float dx, float dy)
    {
        var sticker = EditedSticker(new Bounds(Vector3.Zero, new Vector3(400f, 300f, 0f)));
        var start = Screen(sticker.Transform.Position);

        sticker.OnTouchStart(start);
        sticker.OnTouchDown(start + new Vector2(dx, dy));

        var inside = sticker.StickerBounds;
        // The whole picture has to stay inside, not just its centre, so both its sides are
        // checked, with 0.01 allowed for rounding.
        Assert.InRange(inside.Min.X, -200.01f, 200f);
        Assert.InRange(inside.Max.X, -200f, 200.01f);
        Assert.InRange(inside.Min.Y, -150.01f, 150f);
        Assert.InRange(inside.Max.Y, -150f, 150.01f);
        // Staying inside is not enough, as a sticker that had not moved would pass; this asks that
        // the picture reached an edge on the dragged axis.
        Assert.True(MathF.Abs(dx) > 0f ? Touches(inside.Min.X, inside.Max.X, 200f) : Touches(inside.Min.Y, inside.Max.Y, 150f));
    }

    [Fact]
    public void A_new_touch_continues_from_where_the_sticker_stopped_without_a_jump()
    {
        var sticker = EditedSticker(new Bounds(Vector3.Zero, new Vector3(400f, 300f, 0f)));
        var start = Screen(sticker.Transform.Position);
        sticker.OnTouchStart(start);
        // Pulls the sticker against the right edge, so the finger ends far from where the sticker
        // stopped.
        sticker.OnTouchDown(start + new Vector2(1000f, 0f));
        var stopped = sticker.Transform.Position;

        var elsewhere = start + new Vector2(-50f, -40f);
        // The second touch begins away from the sticker. Touching alone must not move it; from
        // here only the finger's own travel counts, so (-30, 10) shifts it by just that from where
        // it stopped.
        sticker.OnTouchStart(elsewhere);
        Assert.Equal(stopped, sticker.Transform.Position);
        sticker.OnTouchDown(elsewhere + new Vector2(-30f, 10f));

        Assert.Equal(stopped.X - 30f, sticker.Transform.Position.X, 3);
        Assert.Equal(stopped.Y + 10f, sticker.Transform.Position.Y, 3);
        Assert.Equal(stopped.Z, sticker.Transform.Position.Z);
    }

    [Fact]
    public void A_sticker_wider_than_the_background_stays_on_its_middle_instead_of_jumping_to_an_edge()
    {
        // The background is only 4 by 4 around (10, 20), so no position keeps the picture inside.
        // Both axes then settle on the background's middle, whatever the drag.
        var sticker = EditedSticker(new Bounds(new Vector3(10f, 20f, 0f), new Vector3(4f, 4f, 0f)));
        var start = Screen(sticker.Transform.Position);

        sticker.OnTouchStart(start);
        sticker.OnTouchDown(start + new Vector2(300f, -300f));

        Assert.Equal(10f, sticker.Transform.Position.X, 3);
        Assert.Equal(20f, sticker.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_sticker_outside_the_editor_neither_moves_nor_reports_a_touch()
    {
        view.CreateCat(1);
        // The sticker is given no profile panel here, unlike in EditedSticker, and without one it
        // must ignore touches.
        var sticker = view.CreateSticker(Sticker)!;
        var before = sticker.Transform.Position;

        sticker.OnTouchStart(Vector2.Zero);
        sticker.OnTouchDown(new Vector2(80f, 80f));

        Assert.Equal(before, sticker.Transform.Position);
        Assert.DoesNotContain(announced, a => a.Event == GameEventType.OnTouchStart_Sticker);
    }

    [Fact]
    public void A_touched_worn_item_is_announced_through_the_touch_router()
    {
        view.CreateCat(1);
        var collar = view.CreateItem(Collar)!;
        scope.Driver.Frames();

        scope.Driver.PressAt(Canvas(collar.StickerBounds.Center));
        scope.Driver.Frames(2);
        scope.Driver.Release();

        // The id travels as a boxed object; the tuples are compared by value, so an equal number
        // matches.
        Assert.Contains((GameEventType.OnTouchStart_Item, (object)Collar), announced);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_frame_covers_the_decoration_draws_above_it_and_follows_only_a_sticker(bool isSticker)
    {
        view.CreateCat(1);
        ProfileStickerBase item = isSticker ? view.CreateSticker(Sticker)! : view.CreateItem(Collar)!;
        var border = ProfileStickerBorder.Create(view.Transform)!;

        border.Attach(item.GameObject, item.ID);
        var frame = border.spBorderBg!.Bounds;
        // Taken before the item is moved, so the last check can add the expected shift to the old
        // centre.
        var picture = item.StickerBounds;

        Assert.Equal(picture.Size.X, frame.Size.X, 2);
        Assert.Equal(picture.Size.Y, frame.Size.Y, 2);
        Assert.Equal(picture.Center.X, frame.Center.X, 2);
        // The frame is drawn 10 above the decoration and the delete mark 11 above, which keeps the
        // mark on top of its own frame.
        Assert.Equal(item.Depth + 10, border.spBorderBg.SortingOrder);
        Assert.Equal(item.Depth + 11, border.spCloseBg!.SortingOrder);
        // The delete mark is centred on the picture's upper right corner.
        Assert.Equal(picture.Max.X, border.spCloseBg.Transform.Position.X, 2);
        Assert.Equal(picture.Max.Y, border.spCloseBg.Transform.Position.Y, 2);

        var before = border.Transform.Position;
        scope.Driver.Frames();
        Assert.Equal(before, border.Transform.Position);
        // After a frame without movement the item is shifted by 20. The frame must go along for a
        // sticker and stay put for a worn item.
        item.Transform.Position += new Vector3(20f, 0f, 0f);
        scope.Driver.Frames();

        Assert.Equal(picture.Center.X + (isSticker ? 20f : 0f), border.spBorderBg.Bounds.Center.X, 2);
    }

    /// <summary>
    /// Both rows press the same mark; the event depends on what the id belongs to, and the id
    /// itself is sent along.
    /// </summary>
    [Theory]
    [InlineData(Sticker, GameEventType.OnTouch_DeleteSticker)]
    [InlineData(Collar, GameEventType.OnTouch_DeleteItem)]
    public void The_delete_mark_announces_the_deletion_by_the_item_type(int id, GameEventType expected)
    {
        view.CreateCat(1);
        ProfileStickerBase item = id == Sticker ? view.CreateSticker(id)! : view.CreateItem(id)!;
        var border = ProfileStickerBorder.Create(view.Transform)!;
        border.Attach(item.GameObject, id);
        scope.Driver.Frames();

        scope.Driver.PressAt(Canvas(border.spCloseBg!.Bounds.Center));
        scope.Driver.Frames(2);
        scope.Driver.Release();

        Assert.Contains((expected, (object)id), announced);
    }

    /// <summary>
    /// True when either side lies within 0.05 of its edge. The edges are taken as plus and minus
    /// the same number, so it fits only a background centred on zero.
    /// </summary>
    private static bool Touches(float min, float max, float edge) => MathF.Abs(max - edge) < 0.05f || MathF.Abs(min + edge) < 0.05f;

    /// <summary>Screen points are canvas units from the bottom-left; the UI camera puts UI (0, 0) at the canvas centre.</summary>
    private static Vector2 Screen(Vector3 ui) => new(ui.X + 360f, ui.Y + 640f);

    /// <summary>
    /// The same point measured from the top-left, as the driver's presses need: UI (0, 100) is
    /// (360, 540) here but (360, 740) in Screen.
    /// </summary>
    private static Vector2 Canvas(Vector3 ui) => new(ui.X + 360f, 640f - ui.Y);

    /// <summary>
    /// Setting the profile panel is what makes the sticker draggable, and the panel's background
    /// gives the limits of the drag.
    /// </summary>
    private ProfileSticker EditedSticker(Bounds background)
    {
        view.CreateCat(1);
        var sticker = view.CreateSticker(Sticker)!;
        sticker.SetProfilePanel(Editor(background));
        return sticker;
    }

    /// <summary>An editor whose background picture covers <paramref name="bounds"/>.</summary>
    private static PanelProfile Editor(Bounds bounds)
    {
        // The panel is made directly and not opened as a popup; its background is the one field
        // filled in, so a test using more of the panel must set that up too.
        var editor = new GameObject("Editor").AddComponent<PanelProfile>();
        var bg = new GameObject("Bg", editor.Transform).AddComponent<Engine.UI.UiSprite>();
        bg.Transform.Position = bounds.Center;
        bg.Size = new Vector2(bounds.Size.X, bounds.Size.Y);
        editor.profileBg = bg;
        return editor;
    }
}
