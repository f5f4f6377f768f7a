/*
 * Tests the small widgets that show numbers and progress: the counting label, clear bonus, hint
 * button, gauge and coin label. Each test builds its components by hand on bare game objects,
 * wires their fields, and moves time on only through the headless host. The constructor switches
 * to in-memory prefs and the en-US culture, because the expected texts contain thousands
 * separators, and Dispose undoes both. Several widgets react to UserStorage changes or EventBus
 * events rather than to direct calls.
 */
using System.Globalization;
using Engine.Content;
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using TestSupport;
using Zelbo;

namespace Game.Tests.Screens;

/// <summary>The counting label, the clear-bonus label and the hint button's faces.</summary>
public sealed class CounterWidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the culture that was set
    /// before the test replaced it.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public CounterWidgetTests()
    {
        Prefs.Use(new MemoryPrefsStore());
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        host.Runtime.Shutdown();
        Prefs.Close();
    }

    /// <summary>
    /// At 60 frames a second, 0.8 s is 48 frames. The target is the rounded sum: 2 - 0.6 = 1.4 ends
    /// on 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 5f, 0.8f, 15)]
    [InlineData(15f, -5f, 0.8f, 10)]
    [InlineData(0f, 1234567f, 0.8f, 1234567)]
    [InlineData(2f, -0.6f, 0.8f, 1)]

    // 48.6 frames of 2.06 each: the last step would pass 100 by more than a half.
    [InlineData(200f, -100f, 0.81f, 100)]
    [InlineData(100f, 100f, 0.81f, 200)]
    public void A_count_shows_only_values_between_its_start_and_its_target_and_ends_on_the_target(float from, float plus, float duration, int target)
    {
        var (actor, label) = Actor();
        actor.Init(from);
        var shown = new List<double>();
        var ended = 0;

        actor.Plus(plus, duration, () => ended++);
        // The cap of 120 frames, well over twice the longest count, turns a count that never ends
        // into a failed assertion instead of an endless loop.
        for (var i = 0; i < 120 && ended == 0; i++)
        {
            host.RunFrames(1);
            // The label holds text such as 1,234,567, so the parse must accept separators.
            shown.Add(double.Parse(label.Text, NumberStyles.Number, CultureInfo.CurrentCulture));
        }

        Assert.Equal(1, ended);
        Assert.Equal(target, shown[^1]);
        // A count may run downwards, so the bounds are sorted first: from 15 by -5 gives 10 to 15.
        // They are rounded because the label shows whole numbers.
        var (low, high) = (Math.Round(Math.Min(from, from + plus)), Math.Round(Math.Max(from, from + plus)));
        Assert.All(shown, v => Assert.InRange(v, low, high));
        // Brackets the 48 to 49 frames that the durations come to, with a little room at either
        // side.
        Assert.InRange(shown.Count, 45, 52);
    }

    [Fact]
    public void Two_counts_in_quick_succession_add_up()
    {
        var (actor, label) = Actor();
        actor.Init(4f);

        actor.Plus(3f);
        host.RunFrames(5);
        // This arrives five frames into the first count. The total must be 4 + 3 + 3 = 10, not a
        // half-counted value plus 3.
        actor.Plus(3f);
        host.RunSeconds(2f);

        Assert.Equal(10f, actor.GetCurNumber());
        Assert.Equal("10", label.Text);
    }

    [Theory]
    [InlineData(0.5f, "0")]
    [InlineData(1.5f, "2")]
    [InlineData(2.5f, "2")]
    [InlineData(1_000_000f, "1,000,000")]
    public void Numbers_are_shown_rounded_half_to_even_with_thousands_separators(float value, string text)
    {
        var (actor, label) = Actor();

        actor.SetNumberDirectly(value);

        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// 17/30 is 56.67 percent and rounds up to 57, while 12.5 falls exactly between and goes to the
    /// even 12.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "30%")]
    [InlineData(17f / 30f, "57%")]
    [InlineData(0.125f, "12%")]
    [InlineData(1f, "100%")]
    public void The_clear_bonus_label_is_a_whole_percentage(float share, string text) =>
        Assert.Equal(text, ClearBonusView.GaugeText(share));

    [Fact]
    public void A_paused_hint_resumes_to_using_without_spending_and_using_pauses()
    {
        UserStorage.Hint = 4;
        var (button, faces) = HintButtonWithFaces();
        var used = 0;
        var paused = 0;
        button.Init(() => used++, () => paused++);
        button.Set();
        Assert.Equal([true, false, false], faces.Select(f => f.ActiveSelf));
        Assert.Equal("4", button.lblHintNum!.Text);

        button.UseHint();
        // OnClick_Using leads to Pause and OnClick_Pause leads back to Using.
        button.OnClick_Using();
        Assert.Equal(HintButton.State.Pause, button.CurrentState);
        button.OnClick_Pause();

        Assert.Equal(HintButton.State.Using, button.CurrentState);
        Assert.Equal([false, true, false], faces.Select(f => f.ActiveSelf));
        // The first callback runs at the start and again on resuming, hence two against one pause;
        // the stored count stays at 4 through all of it.
        Assert.Equal((2, 1), (used, paused));
        Assert.Equal(4, UserStorage.Hint);
    }

    [Fact]
    public void The_hint_button_pulses_past_the_minimum_and_stops_at_the_clear()
    {
        var (button, _) = HintButtonWithFaces();
        var pulse = button.GameObject.AddComponent<Engine.Tweening.TweenScale>();
        // Switched off first, so that finding it enabled later proves the event started it.
        pulse.Enabled = false;
        button.tweener = pulse;
        button.Init(static () => { }, static () => { });

        Zelbo.EventBusSystem.EventBus.Dispatch(GameEventType.OverBestMoves);
        Assert.True(pulse.Enabled);
        Zelbo.EventBusSystem.EventBus.Dispatch(GameEventType.ClearLevel);

        Assert.False(pulse.Enabled);
        // Stopping must also leave the button at normal scale, or it could stay at whatever size
        // the pulse had reached.
        Assert.Equal(System.Numerics.Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void A_gauge_grows_to_its_end_and_a_skip_lands_there_without_the_end_action()
    {
        var gauge = new GameObject("Gauge").AddComponent<GaugeActor>();
        gauge.gauge = gauge.GameObject.AddComponent<UiProgressBar>();
        var steps = new List<float>();
        var ended = 0;

        // ReadyAct puts the gauge at its start value and sets the end; Act then supplies the
        // duration and callbacks.
        gauge.ReadyAct(0.2f, 0.8f);
        Assert.Equal(0.2f, gauge.gauge.Value);
        gauge.Act(0.5f, steps.Add, () => ended++);
        host.RunSeconds(0.7f);
        Assert.Equal(1, ended);
        Assert.Equal(0.8f, gauge.gauge.Value);
        // Equal to its own sorted copy, so the reported values never step backwards.
        Assert.Equal(steps.Order(), steps);

        gauge.ReadyAct(0f, 0.6f);
        gauge.Act(1f, null, () => ended++);
        host.RunSeconds(0.2f);
        gauge.SkipAct();
        // Runs well past the one second the gauge would have taken, so a late end action or a
        // further step would be noticed. The count of 1 comes from the first run.
        host.RunSeconds(1.5f);
        Assert.Equal(0.6f, gauge.gauge.Value);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void The_coin_label_follows_the_coins_while_it_is_shown()
    {
        UserStorage.Coin = 1200;
        var root = new GameObject("Coins");
        // Built while inactive, so the label child already exists when the view first becomes
        // active and fills it in.
        root.SetActive(false);
        var label = new GameObject("Label", root.Transform).AddComponent<UiLabel>();
        root.AddComponent<CurCoinView>();

        root.SetActive(true);
        Assert.Equal("1,200", label.Text);
        UserStorage.Coin = 1500;
        Assert.Equal("1,500", label.Text);
        root.SetActive(false);
        // While hidden the label keeps its old text, because coin changes no longer reach it.
        UserStorage.Coin = 7;
        Assert.Equal("1,500", label.Text);
    }

    [Fact]
    public void Closing_the_item_reward_confirmation_puts_both_bonus_gauges_at_the_stored_clears()
    {
        var view = new GameObject("Bonus").AddComponent<ClearBonusView>();
        view.gaugeBefore = new GameObject("Before").AddComponent<UiProgressBar>();
        view.gaugeAfter = new GameObject("After").AddComponent<UiProgressBar>();
        view.lblGauge = new GameObject("Label").AddComponent<UiLabel>();
        // Both gauges start at a wrong value, so they can match only if closing the panel sets
        // them.
        view.gaugeBefore.Value = view.gaugeAfter.Value = 0.9f;
        UserStorage.Init();
        UserStorage.AddClearCount();
        UserStorage.AddClearCount();
        UserStorage.AddClearCount();
        // Three clears fill three tenths of the gauge.
        const float clears = 0.3f;

        Zelbo.EventBusSystem.EventBus.Dispatch(GameEventType.ClosePanel, PopupType.itemRewardConfirm);

        Assert.Equal(clears, view.gaugeBefore.Value);
        Assert.Equal(clears, view.gaugeAfter.Value);
        Assert.Equal(ClearBonusView.GaugeText(clears), view.lblGauge.Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(Constants.BASIC_CUSHION_ID_0)]
    public void The_clear_bonus_shows_a_cushion_reward_by_a_shipped_picture(int cushionId)
    {
        var view = new GameObject("Bonus").AddComponent<ClearBonusView>();
        view.rewardCushion = new GameObject("Cushion").AddComponent<UiSprite>();
        // Hidden beforehand, so being active at the end shows that SetRewardImage turned it on.
        view.rewardCushion.GameObject.SetActive(false);
        UserStorage.Init();
        UserStorage.ClearBonusRewardID = cushionId;

        view.SetRewardImage();

        // The names come from the content manifest itself, so a reward picture missing from it
        // fails the test.
        var shipped = SpriteManifest.Parse(File.ReadAllText(Path.Combine(RepoPaths.Content, "Sprites", "manifest.json")));
        Assert.True(view.rewardCushion.GameObject.ActiveSelf);
        Assert.Contains(view.rewardCushion.SpriteName, shipped.Keys);
    }

    private static (NumberPlusActor Actor, UiLabel Label) Actor()
    {
        var go = new GameObject("Count");
        var label = go.AddComponent<UiLabel>();
        var actor = go.AddComponent<NumberPlusActor>();
        // The actor is given its label by hand and has no start value yet; callers set one with
        // Init or SetNumberDirectly.
        actor.lblNumber = label;
        return (actor, label);
    }

    private static (HintButton Button, List<GameObject> Faces) HintButtonWithFaces()
    {
        var root = new GameObject("Hint");
        var button = root.AddComponent<HintButton>();
        // The order Normal, Using, Pause matters: SetStates takes the faces by position and the
        // tests read them back the same way. Callers still have to call Init with the two
        // callbacks.
        var faces = new[] { "Normal", "Using", "Pause" }.Select(n => new GameObject(n, root.Transform).AddComponent<UiButton>()).ToList();
        button.SetStates(faces[0], faces[1], faces[2]);
        button.lblHintNum = new GameObject("Count", root.Transform).AddComponent<UiLabel>();
        return (button, [.. faces.Select(f => f.GameObject)]);
    }
}
