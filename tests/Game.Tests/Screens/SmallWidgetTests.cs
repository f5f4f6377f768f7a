/*
 * Builds each widget by hand from bare game objects, then checks it right after a call or after
 * running the headless host for some frames or seconds. The tweens, the belt and the touch router
 * need those frames to move on; the toggle, the tabs and the advert container answer at once. Each
 * test has its own host and preferences held in memory, but G.isGalaxyS8 and Prefs are static, so
 * Dispose resets them for the tests that follow.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Engine.Tweening;
using Engine.UI;

namespace Game.Tests.Screens;

/// <summary>The small shared widgets: toggle, tabs, advert container layout, group tween and the title's movers.</summary>
public sealed class SmallWidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SmallWidgetTests() => Prefs.Use(new MemoryPrefsStore());

    public void Dispose()
    {
        host.Runtime.Shutdown();
        // The advert container's theory sets this static flag, which would otherwise carry over
        // into later tests.
        G.isGalaxyS8 = false;
        Prefs.Close();
    }

    [Fact]
    public void Clicking_a_toggle_twice_returns_it_and_reports_false_then_true()
    {
        // The toggle starts on, so the first click reports false and the second true.
        var (toggle, on, off) = Toggle();
        var reported = new List<bool>();
        toggle.onClick = reported.Add;

        toggle.OnClick();
        Assert.False(on.ActiveSelf);
        Assert.True(off.ActiveSelf);
        toggle.OnClick();

        Assert.Equal([false, true], reported);
        Assert.True(on.ActiveSelf);
        Assert.False(off.ActiveSelf);
    }

    [Fact]
    public void Setting_a_toggle_shows_the_state_without_reporting_it()
    {
        var (toggle, on, off) = Toggle();
        var reported = new List<bool>();
        toggle.onClick = reported.Add;

        // The property changes the images only; onClick belongs to real clicks, so code can
        // restore a saved state without setting off the handler.
        toggle.On = false;

        Assert.Empty(reported);
        Assert.False(on.ActiveSelf);
        Assert.True(off.ActiveSelf);
    }

    [Fact]
    public void Every_tab_shows_chosen_until_the_first_choice_then_only_the_chosen_one()
    {
        var view = new GameObject("Tabs").AddComponent<TabView>();
        var picked = new List<int>();
        view.onClickTab = picked.Add;
        for (var i = 0; i < 3; i++)
        {
            var tab = new GameObject($"Tab{i}", view.Transform).AddComponent<TabBTN>();
            tab.info.tabButton = new GameObject("Button", tab.Transform).AddComponent<UiButton>();
            tab.info.pressedTabObject = new GameObject("Pressed", tab.Transform);
            tab.info.contents.Add(new GameObject("Content", tab.Transform));
            view.tabBtns.Add(tab);
        }

        // Init chooses no tab, so all the pressed objects stay active until the first click.
        view.Init();
        Assert.All(view.tabBtns, t => Assert.True(t.info.pressedTabObject!.ActiveSelf));

        view.tabBtns[2].OnClick_Tab();

        Assert.Equal([2], picked);
        // Choosing a tab shows its content and hides its plain button; the other tabs get the
        // reverse.
        Assert.Equal([false, false, true], view.tabBtns.Select(t => t.info.contents[0].ActiveSelf));
        Assert.Equal([true, true, false], view.tabBtns.Select(t => t.info.tabButton!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Without adverts the height is 138 on either shape. With them it depends on the screen: 308
    /// when tall, 238 otherwise.
    /// </summary>
    [Theory]
    [InlineData(true, true, 138f)]
    [InlineData(true, false, 308f)]
    [InlineData(false, true, 138f)]
    [InlineData(false, false, 238f)]
    public void The_advert_container_follows_the_screen_shape_and_the_no_adverts_flag(bool tall, bool noAds, float y)
    {
        G.isGalaxyS8 = tall;
        UserStorage.NoAds = noAds;
        var check = new GameObject("Banner").AddComponent<BannerCheck>();
        var panel = new GameObject("Panel").AddComponent<PanelBannerCheck>();
        check.bannerCheckers.Add(panel);

        check.UpdateBannerPosition();

        Assert.Equal(new Vector3(0f, y, 0f), panel.Transform.LocalPosition);
    }

    [Fact]
    public void At_start_the_advert_container_sits_as_without_a_banner()
    {
        var check = new GameObject("Banner").AddComponent<BannerCheck>();
        var panel = new GameObject("Panel").AddComponent<PanelBannerCheck>();
        check.bannerCheckers.Add(panel);

        // Nothing here sets the no-adverts flag, yet Init must use the no-adverts position.
        check.Init();

        Assert.Equal(panel.posNoads, panel.Transform.LocalPosition);
    }

    [Fact]
    public void A_group_tween_reports_its_end_when_its_longest_tweener_ends()
    {
        var root = new GameObject("Group");
        AddScale(root, "Short", 0f, 0.2f);
        // This one ends at 0.3 + 0.2 = 0.5 seconds, later than Short at 0.2. At 0.3 seconds only
        // Short is done, so nothing may be reported; at 0.7 both are, and the report comes once.
        AddScale(root, "Long", 0.3f, 0.2f);
        var act = root.AddComponent<TweenAct>();
        var ended = 0;

        act.Play(() => ended++);
        host.RunSeconds(0.3f);
        Assert.Equal(0, ended);
        host.RunSeconds(0.4f);

        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_belt_mover_jumps_back_to_its_right_end_when_it_passes_its_left_end()
    {
        var belt = new GameObject("Belt").AddComponent<LobbyBeltMover>();
        // One frame's movement from here is enough to pass the left end. The belt then stands at
        // exactly 0, so the overshoot is not carried over.
        belt.Transform.LocalPosition = new Vector3(-80.9f, 0f, 0f);

        host.RunFrames(1);

        Assert.Equal(new Vector3(0f, 0f, 0f), belt.Transform.LocalPosition);
    }

    [Fact]
    public void A_touch_that_slides_onto_a_collider_makes_it_the_target_there_and_only_then_starts()
    {
        // The router finds the sticker only through a UI camera, and the sticker has to be on that
        // camera's object layer.
        Engine.World.Camera.CreateUi();
        var sticker = new GameObject("Sticker") { Layer = Engine.World.Camera.UiObjectLayer };
        sticker.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        var collider = sticker.AddComponent<Engine.World.BoxCollider2D>();
        collider.Size = new Vector2(80f, 80f);
        var router = ColliderTouchChecker.instance;
        var starts = 0;
        var downs = 0;
        router.AddListener_TouchStart(collider, _ => starts++);
        router.AddListener_TouchDown(collider, _ => downs++);

        // The press begins on empty space, left of the sticker, so two frames of holding give no
        // target.
        host.Input.Pointer = new Vector2(300f, 640f);
        host.Input.PointerDown = true;
        host.RunFrames(2);
        Assert.Null(router.touchTarget);

        // The pointer slides on while still held down. The sticker is centred at 100, which is 460
        // on the screen when the middle is at 360.
        host.Input.Pointer = new Vector2(460f, 640f);
        host.RunFrames(1);
        Assert.Same(collider, router.touchTarget);
        // The frame that takes the target counts as a start and not as a down. Each held frame
        // after it adds one down, so three frames give 3 while the starts stay at 1.
        Assert.Equal((1, 0), (starts, downs));

        host.RunFrames(3);
        Assert.Equal((1, 3), (starts, downs));

        host.Input.PointerDown = false;
        host.RunFrames(1);
        Assert.Null(router.touchTarget);
    }

    private static (CustomToggle Toggle, GameObject On, GameObject Off) Toggle()
    {
        var go = new GameObject("Toggle");
        var on = new GameObject("On", go.Transform);
        var off = new GameObject("Off", go.Transform);
        var toggle = go.AddComponent<CustomToggle>();
        toggle.imgOn = on;
        toggle.imgOff = off;
        // The images are assigned only after the component was added, so the state has to be
        // applied to them once by hand.
        toggle.UpdateState();
        return (toggle, on, off);
    }

    private static void AddScale(GameObject parent, string name, float delay, float duration)
    {
        var tweener = new GameObject(name, parent.Transform).AddComponent<TweenScale>();
        tweener.Delay = delay;
        tweener.Duration = duration;
        // The tweener is switched off so that it doesn't run by itself before the group's Play
        // starts it.
        tweener.Enabled = false;
    }
}
