/*
 * Runs the cat choice list and a pack's cat pictures inside the main scene that LobbyScope starts.
 * Build makes a list over the given ids and initialises it, which is enough to read its row data.
 * Tests that need buttons then call SetDatas and run a few frames before reaching into itemList.
 * Ownership and the current cat come from UserStorage, so tests set them up there.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Screens.Lists;
using Game.Tests.Flow;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Screens;

/// <summary>The cat choice list and a pack's cat pictures, in the main scene with the shipped tables.</summary>
public sealed class CatListTests : IDisposable
{
    private readonly LobbyScope scope = new();
    /// <summary>
    /// Build assigns this, so a test must call it before touching the list.
    /// </summary>
    private PlayerScrollView list = null!;

    public CatListTests() => scope.StartToTitle();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_cats_come_in_rows_of_three_and_the_last_row_holds_the_rest()
    {
        Build([1, 2, 3, 4, 5, 6, 7]);

        var rows = list.GetDatas().Cast<PlayerScrollViewItem.Data>().ToList();

        // A row's dataID is the index of its first cat in the id list, hence steps of three; seven
        // cats leave one for the last row.
        Assert.Equal([0, 3, 6], rows.Select(r => r.dataID));
        Assert.Equal([[1, 2, 3], [4, 5, 6], [7]], rows.Select(r => r.playerIdList));
    }

    [Fact]
    public void Choosing_another_cat_moves_the_mark_at_once_and_saves_it_only_when_the_list_goes_away()
    {
        UserStorage.AddPlayer(1, PlayerGetType.none);
        UserStorage.AddPlayer(2, PlayerGetType.none);
        UserStorage.CurPlayer = 1;
        Build([1, 2, 3]);
        list.SetDatas();
        scope.Driver.Frames(3);
        // Three cats fill one row, so Single finds the only row view and its three buttons.
        var buttons = list.itemList!.Cast<PlayerScrollViewItem>().Single().playerSelectButtons;
        Assert.Equal([true, false, false], buttons.Select(b => b.selectMark.ActiveSelf));
        Assert.Equal([true, true, false], buttons.Select(b => b.texPlayer.GameObject.ActiveSelf));

        scope.Driver.Click(buttons[1].Transform.Path);

        Assert.Equal([false, true, false], buttons.Select(b => b.selectMark.ActiveSelf));
        // The choice is held in the list while storage still names cat 1; deactivating the list is
        // what writes it.
        Assert.Equal((2, 1), (list.curPlayerID, UserStorage.CurPlayer));
        list.GameObject.SetActive(false);
        Assert.Equal(2, UserStorage.CurPlayer);
    }

    [Fact]
    public void A_cat_bought_while_shown_changes_to_its_owned_picture()
    {
        Build([1, 4]);
        list.SetDatas();
        scope.Driver.Frames(3);
        var button = list.itemList!.Cast<PlayerScrollViewItem>().Single().playerSelectButtons[1];
        Assert.True(button.texPlayerLock.GameObject.ActiveSelf);

        // The cat is stored before the event goes out, and no frame or rebuild follows: the button
        // must change in answer to the event alone.
        UserStorage.AddPlayer(4, PlayerGetType.none);
        EventBus.Dispatch(GameEventType.GetPlayerByCoin, 4);

        Assert.True(button.texPlayer.GameObject.ActiveSelf);
        Assert.False(button.texPlayerLock.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_packs_cat_pictures_show_owned_cats_in_colour_and_leave_spare_pictures_hidden()
    {
        UserStorage.AddMyCat(2);
        var panel = UiParts.Panel(null, "Screen", 0);
        // Four pictures are made but pack 1 has three cats, 1, 2 and 11, which leaves the last one
        // spare.
        var cats = LevelCatImageList.Create(panel.Transform, "Cats", Vector2.Zero, 4, 90f, 70f, 1);

        cats.Set(1);

        Assert.Equal([true, true, true, false], cats.items.Select(i => i.root.ActiveSelf));
        Assert.Equal([false, true, false], cats.items.Take(3).Select(i => i.onImg.GameObject.ActiveSelf));
        // Reads the id from whichever of the two pictures is showing, as only cat 2 is owned and
        // uses the coloured one.
        Assert.Equal([1, 2, 11], cats.items.Take(3).Select(i => (i.onImg.GameObject.ActiveSelf ? i.onImg : i.offImg).catID));
        Assert.Equal("Cat/Cat_011/Head", cats.items[2].offImg.tex.SpriteName);
    }

    private void Build(List<int> ids)
    {
        var panel = UiParts.Panel(null, "Screen", 0);
        list = ListParts.Build<PlayerScrollView>(panel.Transform, "Cats", Vector2.Zero, new Vector2(600f, 600f), (int)PlayerScrollViewItem.Height, 2, PlayerScrollViewItem.Create);
        // The id source has to be in place before Init; filling the rows is left to the test.
        list.playerIdSource = () => ids;
        scope.Driver.Frames(1);
        list.Init();
    }
}
