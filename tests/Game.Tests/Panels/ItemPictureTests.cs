/*
 * Checks that the item picture shows one thing at a time when it is set repeatedly on the same
 * view. Cushions appear through sprites that are switched on and off, other items as a child under
 * itemPivot, so each switch must clear what the other kind left behind.
 */
using Game.Tests.Flow;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The item picture of the item dialogs: one picture at a time, a cushion by its sprites, any other item by its card.</summary>
public sealed class ItemPictureTests : IDisposable
{
    private const int Cushion = 9;
    private const int Sticker = 45;

    private readonly LobbyScope scope = new();

    public ItemPictureTests() => scope.StartToTitle();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Each read opens the gain condition popup again, so a test reads it once and keeps the view
    /// in a local.
    /// </summary>
    private CatItemImageView Picture => ((PanelItemGainCondition)scope.Manager.OpenPopup(PopupType.itemGainCondition)!).itemImageView;

    [Fact]
    public void A_cushion_shown_after_an_item_leaves_only_the_cushion()
    {
        var picture = Picture;
        picture.Set(Sticker);
        scope.Driver.Frames();
        Assert.Equal(1, picture.itemPivot!.ChildCount);
        Assert.False(picture.spCushion!.GameObject.ActiveSelf);

        picture.Set(Cushion);
        scope.Driver.Frames();

        Assert.Equal(0, picture.itemPivot.ChildCount);
        Assert.True(picture.spCushion.GameObject.ActiveSelf && picture.spCushionShadow!.GameObject.ActiveSelf);
        // The sprite name carries the id padded to three digits: 9 becomes 009.
        Assert.EndsWith("box_009_base", picture.spCushion.SpriteName, StringComparison.Ordinal);
    }

    [Fact]
    public void An_item_shown_after_a_cushion_hides_the_cushion_and_an_unknown_id_shows_nothing()
    {
        var picture = Picture;
        picture.Set(Cushion);
        picture.Set(Sticker);
        scope.Driver.Frames();
        Assert.False(picture.spCushion!.GameObject.ActiveSelf);
        Assert.Equal(1, picture.itemPivot!.ChildCount);

        // No item has this id. The view must drop the sticker, keep the cushion hidden and log an
        // error naming the id.
        picture.Set(999);
        scope.Driver.Frames();

        Assert.Equal(0, picture.itemPivot.ChildCount);
        Assert.False(picture.spCushion.GameObject.ActiveSelf);
        Assert.Contains(scope.Log.Errors, e => e.Contains("999", StringComparison.Ordinal));
    }
}
