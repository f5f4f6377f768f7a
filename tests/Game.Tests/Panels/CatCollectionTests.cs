/*
 * Checks the cat collection popup by storing cats, meetings and friendship first and then reading
 * the cells it builds. The constructor brings a lobby to the title; Cell opens the collection,
 * lets it lay out and finds the cell of one cat, so what a cell should show must be stored before
 * that call. SavePicture goes through the profile editor while the collection stays open, to see
 * the cell take the new picture. The order and the friendship view are tested without opening the
 * collection.
 */
using Engine.Scene;
using Game.Panels.Collection;
using Game.Tests.Flow;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Panels;

/// <summary>The cat collection: its order, the cells' states, the walk and the renewed pictures; the friendship view.</summary>
public sealed class CatCollectionTests : IDisposable
{
    private readonly LobbyScope scope = new();

    public CatCollectionTests() => scope.StartToTitle();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Owned_cats_come_first_then_met_ones_then_by_weight_then_by_id()
    {
        // Cat 3 is stored before cat 1, so an order that merely followed the storing would fail.
        UserStorage.AddMyCat(3);
        UserStorage.AddMyCat(1);
        UserStorage.SetCatAppearance(9);

        var order = CatInvenScrollView.SortedCatIds();

        // Cat 1 weighs 7 and cat 3 weighs 1, so 1 goes first among the owned.
        Assert.Equal([1, 3, 9], order.Take(3));
        var rest = order.Skip(3).Select(id => (Weight: TableCat.instance.GetHighRewardWeight(id), Id: id)).ToList();
        // Each remaining cat is compared with its neighbour: the earlier one must weigh more or,
        // at equal weight, have the lower id.
        Assert.All(rest.Zip(rest.Skip(1)), p => Assert.True(p.First.Weight > p.Second.Weight || (p.First.Weight == p.Second.Weight && p.First.Id < p.Second.Id)));
    }

    /// <summary>
    /// The same 2 points read "2/6" for a met cat and "2/10" for an owned one, so owning the cat
    /// keeps the points and changes the goal.
    /// </summary>
    [Theory]
    [InlineData("never met", true, false, false, "")]
    [InlineData("met", false, true, false, "2/6")]
    [InlineData("owned", false, false, true, "2/10")]
    public void A_cell_shows_the_lock_the_silhouette_or_the_owned_cat(string state, bool locked, bool met, bool owned, string label)
    {
        const int cat = 2;
        // The states build on each other: an owned cat is first met and given its points, then
        // added.
        if (state != "never met")
        {
            UserStorage.SetCatAppearance(cat);
            UserStorage.AddCatFriendShip(cat, 2);
        }

        if (owned)
        {
            UserStorage.AddMyCat(cat);
        }

        var cell = Cell(cat);

        Assert.Equal(locked, cell.stateLock.ActiveSelf);
        Assert.Equal(met, cell.stateNoHas.ActiveSelf);
        Assert.Equal(owned, cell.stateHas.ActiveSelf);
        Assert.Equal(owned, cell.levelRoot.ActiveSelf);
        Assert.Equal(!locked, cell.lblFriendShipProgress.GameObject.ActiveSelf);
        if (!locked)
        {
            Assert.Equal(label, cell.lblFriendShipProgress.Text);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walk_agreed_to_shows_the_cat_run_away_as_the_confirmation_closes(bool agree)
    {
        UserStorage.AddMyCat(1);
        var cell = Cell(1);

        cell.OnClick_Walk();
        var confirm = (PanelCatWalkConfirm)scope.Manager.GetOpeningPopup(PopupType.catWalkConfirm)!;
        if (agree)
        {
            confirm.OnClick_OK();
        }
        else
        {
            confirm.OnClick_Cancel();
        }

        Assert.Equal(agree, UserStorage.IsRunAway(1));
        // The run-away state takes the place of the owned one; the cell already on show must
        // switch without being opened again.
        Assert.Equal(agree, cell.stateRunAway.ActiveSelf);
        Assert.Equal(!agree, cell.stateHas.ActiveSelf);
    }

    [Fact]
    public void A_saved_picture_replaces_the_cells_thumbnail_and_the_old_texture_is_let_go()
    {
        UserStorage.AddMyCat(1);
        var cell = Cell(1);
        Assert.True(cell.firstThumbnailHas_Root.ActiveSelf);

        SavePicture();
        // The first texture is held here because the second save puts another on the cell, and
        // only this reference can show that the old one was destroyed.
        var first = cell.thumbnailHas.Texture!;
        SavePicture();

        Assert.True(cell.thumbnailHas_Root.ActiveSelf);
        Assert.True(first.IsDestroyed);
        Assert.False(cell.thumbnailHas.Texture!.IsDestroyed);
        // Closing the collection must also release the picture still in use, not only those
        // replaced earlier.
        scope.Manager.ClosePopupWithoutTween(PopupType.inventory);
        Assert.True(cell.thumbnailHas.Texture.IsDestroyed);
    }

    [Fact]
    public void Opening_the_collection_clears_the_new_cat_and_decoration_marks()
    {
        UserStorage.AddMyCat(1);
        UserStorage.DecoGuideVisible = true;

        scope.Manager.OpenPopup(PopupType.inventory);

        Assert.False(global::CheckedPrefs.HasKey(UserStorage.KEY_NEW_CAT_EXIST));
        Assert.False(UserStorage.DecoGuideVisible);
    }

    [Fact]
    public void The_friendship_view_of_a_cat_at_its_top_level_shows_max_and_ignores_changes()
    {
        UserStorage.AddMyCat(1);
        // Levels up until the top is reached, so the test does not depend on how many levels there
        // are.
        while (!UserStorage.IsCatLevelMax(1))
        {
            UserStorage.LevelUpCat(1);
        }

        var view = CatFriendShipView.Create(new GameObject("Host").Transform, "Friendship", System.Numerics.Vector2.Zero, 1);
        view.Set(1);
        // These changes concern cat 2, while the view shows cat 1; its id, text and full bar must
        // stay as they were.
        UserStorage.SetCatAppearance(2);
        UserStorage.AddCatFriendShip(2, 1);

        Assert.Equal(1, view.catID);
        Assert.Equal(CatFriendShipView.MaxText, view.lblProgress.Text);
        Assert.Equal(1f, view.progress.Value);
    }

    /// <summary>
    /// Opens the editor on cat 1 and closes it again, which is what renews the picture. Closing
    /// takes several frames, so the wait lets it finish before the caller looks at the cell.
    /// </summary>
    private void SavePicture()
    {
        var editor = (PanelProfile)scope.Manager.OpenPopup(PopupType.profile)!;
        editor.Set(1);
        scope.Driver.Frames(1);
        editor.OnClick_Close();
        scope.Driver.Until(() => !editor.GameObject.ActiveSelf, what: "the editor to close");
    }

    /// <summary>
    /// Opens the collection and runs three frames before searching. Inactive cells are skipped, and
    /// First throws if no visible cell carries the cat.
    /// </summary>
    private CatProfileButton Cell(int cat)
    {
        scope.Manager.OpenPopup(PopupType.inventory);
        scope.Driver.Frames(3);
        return GameObject.FindObjectsOfType<CatProfileButton>().First(c => c.GameObject.ActiveInHierarchy && c.catID == cat);
    }
}
