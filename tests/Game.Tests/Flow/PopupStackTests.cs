/*
 * Tests the popup stack on a bare host, with a hand-made control and recording popups instead of
 * the game's scene. The constructor fills five slots and subscribes to the event bus, so popup
 * opens and bus events land in one shared list whose order the tests compare. Popups without
 * tweeners finish opening inside Open; the tests of the blocker and the tweener pick add tweeners
 * to the hint popup and, for the blocker, let time pass.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Flow;

/// <summary>The popup stack: open and close order, depths, the blocker, refused opens and the opening tweener pick.</summary>
public sealed class PopupStackTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly PopupControl control;
    private readonly List<string> order = [];

    public PopupStackTests()
    {
        var go = new GameObject("Popups");
        control = go.AddComponent<PopupControl>();
        var block = new GameObject("Block", go.Transform);
        block.SetActive(false);
        control.block = block;
        // Slots are indexed by the enum's number, so the array reaches up to the highest one.
        // Types not made below keep a null slot, which the test of an empty slot relies on.
        var slots = new PopupBase?[Enum.GetValues<PopupType>().Max(t => (int)t) + 1];
        foreach (var type in new[] { PopupType.shop, PopupType.pause, PopupType.hint, PopupType.loading, PopupType.transition })
        {
            slots[(int)type] = RecordingPopup.Make(go.Transform, type.ToString(), order);
        }

        control.popups.AddRange(slots);
        control.Init();
        // Writes events as "name:value" into the list the popups also write to, which makes their
        // relative order visible.
        EventBus.Subscribe<GameEventType>((e, value) => order.Add($"{e}:{value}"));
    }

    public void Dispose() => host.Runtime.Shutdown();

    [Fact]
    public void Closing_the_lower_of_two_keeps_the_upper_at_its_second_place_depth()
    {
        control.Open(PopupType.shop, static () => { });
        control.Open(PopupType.pause, static () => { });

        control.Close(PopupType.shop, false);

        Assert.Equal([PopupType.pause], control.openPopups);
        // Depth is ten times the place in the stack at opening: shop got 10 and pause 20. Closing
        // shop does not renumber, so pause stays at 20.
        Assert.Equal(20, Panel(PopupType.pause).Depth);
        Assert.Equal(PopupType.pause, control.GetTopPopupType());
    }

    [Fact]
    public void Loading_opened_under_two_popups_blocks_and_draws_above_both()
    {
        control.Open(PopupType.loading, static () => { });
        control.Open(PopupType.shop, static () => { });
        control.Open(PopupType.pause, static () => { });

        Assert.True(control.IsBlocked());
        Assert.Equal(PopupControl.DEPTH_LOADING, Panel(PopupType.loading).Depth);
        // Loading holds the first place although it draws at its fixed depth, so shop is second
        // with 20 and pause third with 30.
        Assert.Equal(20, Panel(PopupType.shop).Depth);
        Assert.Equal(30, Panel(PopupType.pause).Depth);
    }

    [Fact]
    public void The_transition_always_draws_at_its_own_depth_below_loading()
    {
        control.Open(PopupType.transition, static () => { });
        // The shop opened in between takes an ordinary place and shifts neither of the fixed
        // depths.
        control.Open(PopupType.shop, static () => { });
        control.Open(PopupType.loading, static () => { });

        Assert.Equal(PopupControl.DEPTH_TRANSITION, Panel(PopupType.transition).Depth);
        Assert.Equal(PopupControl.DEPTH_LOADING, Panel(PopupType.loading).Depth);
        Assert.True(control.IsBlocked());
    }

    [Fact]
    public void A_popup_without_tweeners_is_open_when_Open_returns_and_its_close_action_runs_before_ClosePanel()
    {
        var popup = control.Open(PopupType.shop, () => order.Add("onClose"));

        Assert.NotNull(popup);
        // With no animation to wait for, the blocker is already down again when Open returns.
        Assert.False(control.block!.ActiveSelf);
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.False(control.IsBlocked());

        // Drops the entries from opening, so the comparison below covers the close alone.
        order.Clear();
        control.Close(PopupType.shop, false);

        // The close action comes first, then CloseEndPanel, then ClosePanel. Code that opens a
        // follow-up popup from the action depends on this order.
        Assert.Equal(["onClose", $"{GameEventType.CloseEndPanel}:{PopupType.shop}", $"{GameEventType.ClosePanel}:{PopupType.shop}"], order);
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.False(control.block.ActiveSelf);
    }

    [Fact]
    public void A_close_action_that_opens_the_next_popup_is_seen_open_by_ClosePanel_listeners()
    {
        // The action runs before ClosePanel is sent, so hint is already on the stack when the
        // listener asks for the top.
        control.Open(PopupType.shop, () => control.Open(PopupType.hint, static () => { }));
        // Starting from none makes the test fail if the event never arrives.
        PopupType topAtClosePanel = PopupType.none;
        EventBus.Subscribe<GameEventType>((e, _) =>
        {
            if (e == GameEventType.ClosePanel)
            {
                topAtClosePanel = control.GetTopPopupType();
            }
        });

        control.Close(PopupType.shop, false);

        Assert.Equal(PopupType.hint, topAtClosePanel);
    }

    [Fact]
    public void Opening_an_open_type_answers_null_and_changes_nothing()
    {
        control.Open(PopupType.shop, static () => { });
        order.Clear();

        // The refusal leaves no trace: one entry on the stack, and neither an open call nor an
        // event in the cleared list.
        Assert.Null(control.Open(PopupType.shop, static () => { }));
        Assert.Equal([PopupType.shop], control.openPopups);
        Assert.Empty(order);
    }

    [Fact]
    public void Opening_a_type_whose_slot_is_empty_logs_an_error_and_answers_null()
    {
        using var log = new LogCapture();

        // The constructor makes no credit popup, so its slot is null. The open must stop before
        // touching the stack or raising the blocker.
        Assert.Null(control.Open(PopupType.credit, static () => { }));
        Assert.Empty(control.openPopups);
        Assert.Contains(log.Errors, e => e.Contains("credit", StringComparison.Ordinal));
        Assert.False(control.block!.ActiveSelf);
    }

    [Fact]
    public void An_empty_stack_has_no_top_and_closing_an_unopened_type_sends_nothing()
    {
        control.Close(PopupType.pause, false);

        Assert.Equal(PopupType.none, control.GetTopPopupType());
        Assert.False(control.IsPopupOpening());
        Assert.Empty(order);
    }

    [Fact]
    public void A_popup_with_tweeners_keeps_the_blocker_until_its_longest_tweener_ends()
    {
        var popup = Tweened(0.3f, 0.5f, 0.5f);

        control.Open(PopupType.hint, static () => { });

        Assert.True(control.IsBlocked());
        // 0.7 seconds is past the longest duration of 0.5, with room for the frame steps.
        host.RunSeconds(0.7f);
        Assert.False(control.IsBlocked());
        Assert.True(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_first_of_the_longest_tweeners_ends_the_animation()
    {
        var popup = Tweened(0.3f, 0.5f, 0.5f);

        // Among 0.3, 0.5 and 0.5 the pick is index 1: an equal duration later in the list does not
        // replace the one already found.
        Assert.Same(popup.openingTweeners[1], popup.maxDurationTweener);
        Assert.Equal(3, popup.openingTweeners.Count);
    }

    /// <summary>
    /// Valid for the types given a slot in the constructor; each of those popups is made with a
    /// single panel.
    /// </summary>
    private UiPanel Panel(PopupType type) => control.popups[(int)type]!.panels[0];

    /// <summary>The hint popup with one tweener on its own object and one on each of two children.</summary>
    private RecordingPopup Tweened(params float[] durations)
    {
        // Needs at least one duration: the first goes on the popup itself, the others on new
        // children. Init runs after the tweeners are added, because that is when the popup
        // collects them and picks the longest.
        var popup = (RecordingPopup)control.popups[(int)PopupType.hint]!;
        AddTweener(popup.GameObject, durations[0]);
        for (var i = 1; i < durations.Length; i++)
        {
            AddTweener(new GameObject($"Child{i}", popup.Transform), durations[i]);
        }

        popup.Init(PopupType.hint);
        return popup;
    }

    private static void AddTweener(GameObject go, float duration)
    {
        var tweener = go.AddComponent<TweenScale>();
        tweener.Duration = duration;
        // Left disabled so that the tween waits for the popup to start it.
        tweener.Enabled = false;
    }
}
