/*
 * Follows data setters through waking, enabling, disabling and destruction, on a headless host
 * whose frames run only when a test asks. Provide puts a value into the current context, and
 * Setters.Add builds a setter on an inactive object so that its name and options are in place
 * before it wakes. RecordingSetter lists the values it applies, so a test compares the exact
 * sequence of pushes. Several tests depend on whether the provider or the setter comes first,
 * because a setter that wakes without a context has to wait for one.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Zelbo;

namespace Framework.Tests.Core.Binding;

/// <summary>Setters following a named value through their lifecycle, the waits for a context, conversions and the two toggles.</summary>
public sealed class DataSetterTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Cleared before each test as well as after, since a context left by another class would end
    /// the waiting that some tests rely on.
    /// </summary>
    public DataSetterTests() => TestContext.Clear();

    public void Dispose() => TestContext.Clear();

    /// <summary>
    /// Uses the current context if there is one; otherwise reading instance creates it and makes it
    /// current. Passing false replaces a provider already under that name, so setters following the
    /// old one would not hear the new one.
    /// </summary>
    private static PropertyData<T> Provide<T>(string name, T value)
    {
        var data = new PropertyData<T>(value);
        (DataContext.context ?? TestContext.instance).AddData(name, data, false);
        return data;
    }

    [Fact]
    public void WithAContext_PushesTheCurrentValueWhenEnabled_ThenEachChangeOnce()
    {
        var coins = Provide("coins", 3);
        var setter = Setters.Add<RecordingSetter<int>>("coins");
        var relayed = 0;
        // Added after the first push, so it counts only the changes to 4 and 5. The repeated 4 is
        // not a change, which makes the total 2.
        setter.onChanged.AddListener(() => relayed++);

        coins.Value = 4;
        coins.Value = 4;
        coins.Value = 5;

        Assert.Equal([3, 4, 5], setter.Seen);
        Assert.Equal((2, 1), (relayed, setter.Awakes));
    }

    [Fact]
    public void WokenBeforeAnyContext_PushesAtTheEndOfTheFrameOnceOneExists()
    {
        var setter = Setters.Add<RecordingSetter<int>>("coins");
        // The object is already active, yet even the setter's own wake step is held back until a
        // context exists.
        Assert.Equal((0, 0), (setter.Seen.Count, setter.Awakes));

        Provide("coins", 7);
        // The waiting setter looks for a context as frames run, so without this frame it would not
        // yet have pushed.
        host.RunFrames(1);

        Assert.Equal([7], setter.Seen);
        Assert.Equal(1, setter.Awakes);
    }

    /// <summary>No context after the first frame: the setter keeps looking instead of failing on the missing one.</summary>
    [Fact]
    public void ContextMissingForSeveralFrames_KeepsWaitingWithoutErrors()
    {
        using var log = new LogCapture();
        var setter = Setters.Add<RecordingSetter<int>>("coins");

        // Several empty frames show that the wait goes on after the first failed look. The value
        // provided afterwards must still arrive within one frame.
        host.RunFrames(3);
        Assert.Empty(setter.Seen);
        Provide("coins", 2);
        host.RunFrames(1);

        Assert.Equal([2], setter.Seen);
        Assert.Empty(log.Errors);
        Assert.Empty(log.Warnings);
    }

    /// <summary>A name the context lacks is looked up once; enabling the setter again looks again.</summary>
    [Fact]
    public void NameMissing_NeverPushes_UntilEnabledAgain()
    {
        // Here a context exists and only the name is missing, which ends the search instead of
        // prolonging it.
        TestContext.Fresh();
        var setter = Setters.Add<RecordingSetter<int>>("coins");
        host.RunFrames(2);

        Provide("coins", 6);
        host.RunFrames(2);
        Assert.Empty(setter.Seen);

        // Switching off and on starts a new lookup, which now finds the 6. The wake step is not
        // run again, so Awakes stays at 1.
        setter.Enabled = false;
        setter.Enabled = true;
        host.RunFrames(1);

        Assert.Equal([6], setter.Seen);
        Assert.Equal(1, setter.Awakes);
    }

    [Fact]
    public void Disabled_StopsFollowing_AndEnablingRefreshesTheValue()
    {
        var coins = Provide("coins", 1);
        var setter = Setters.Add<RecordingSetter<int>>("coins");

        setter.Enabled = false;
        // Not heard while disabled. Enabling then pushes the current 2, and the change to 3
        // arrives once, giving 1, 2, 3.
        coins.Value = 2;
        setter.Enabled = true;
        coins.Value = 3;

        Assert.Equal([1, 2, 3], setter.Seen);
    }

    /// <summary>Kept live, it follows while disabled, and enabling it again does not make it follow twice.</summary>
    [Fact]
    public void KeptLive_FollowsWhileDisabled_AndSubscribesOnlyOnce()
    {
        var coins = Provide("coins", 1);
        var setter = Setters.Add<RecordingSetter<int>>("coins", keepLive: true);

        setter.Enabled = false;
        coins.Value = 2;
        setter.Enabled = true;
        coins.Value = 3;

        // The 2 appears twice: once as a change heard while disabled, once as the push on
        // enabling. A double subscription would show as a second 3.
        Assert.Equal([1, 2, 2, 3], setter.Seen);
    }

    [Fact]
    public void Destroyed_StopsFollowingAndDropsItsListeners()
    {
        var coins = Provide("coins", 1);
        var setter = Setters.Add<RecordingSetter<int>>("coins");
        var relayed = 0;
        setter.onChanged.AddListener(() => relayed++);

        // No frame runs between this and the change below, so the setter has to stop following at
        // once, not at the end of the frame.
        GameObject.Destroy(setter.GameObject);
        coins.Value = 2;

        Assert.Equal([1], setter.Seen);
        Assert.Equal(0, relayed);
    }

    [Fact]
    public void OtherTypes_AreConverted()
    {
        // Typed as object so that one provider can carry text, a number and null to a bool setter.
        var flag = Provide<object>("flag", "true");
        var setter = Setters.Add<RecordingSetter<bool>>("flag");

        flag.Value = 0;
        ((IDataProvider)flag).SetValue(null);

        // "true" becomes true, while 0 and null both become false. The second false is still
        // pushed because the provider compares the raw values, and 0 differs from null.
        Assert.Equal([true, false, false], setter.Seen);
    }

    /// <summary>An unconvertible value is logged and skipped: the effect keeps the last good value and nothing is relayed.</summary>
    [Fact]
    public void Unconvertible_IsLoggedAndSkipped()
    {
        var flag = Provide<object>("flag", true);
        var setter = Setters.Add<RecordingSetter<bool>>("flag");
        var relayed = 0;
        setter.onChanged.AddListener(() => relayed++);
        // Capture starts after the first good push, so the single warning can only come from
        // "yes".
        using var log = new LogCapture();

        flag.Value = "yes";

        Assert.Equal("[ZELBO::DataSetter<T>] OnValueChanged:: Couldn't convert new value 'yes' to type 'System.Boolean', using default value: False", Assert.Single(log.Warnings));
        // The False named in the warning is not applied: the list still ends with the last good
        // value.
        Assert.Equal([true], setter.Seen);
        Assert.Equal(0, relayed);
    }

    [Fact]
    public void OnVisible_RepushesTheCurrentValue_AndIsHarmlessWithoutAProvider()
    {
        Provide("coins", 4);
        var setter = Setters.Add<RecordingSetter<int>>("coins");
        // No provider is named "gems", so this setter has nothing to push and OnVisible must leave
        // it untouched.
        var lost = Setters.Add<RecordingSetter<int>>("gems");

        setter.OnVisible();
        lost.OnVisible();

        Assert.Equal([4, 4], setter.Seen);
        Assert.Empty(lost.Seen);
    }

    /// <summary>Reversed: true hides the object; an unchanged state runs no activation hooks.</summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void SceneObjectToggle_ShowsOrHidesItsObject(bool reversed, bool first, bool expectedShown)
    {
        var shown = Provide("shown", first);
        var target = new GameObject("target");
        var hooks = target.AddComponent<HookCounter>();
        // The target and the direction are set in the callback, before activation, because the
        // first push already switches the target. The object is shown when the value differs from
        // reversed: true with reversed true hides it.
        var toggle = Setters.Add<BindSceneObjectToggle>("shown", setUp: t =>
        {
            t.go = target;
            t.reversed = reversed;
        });
        Assert.Equal(expectedShown, target.ActiveSelf);
        // Setting up may already have run hooks, so the counts are compared with this baseline and
        // not with zero.
        var (enables, disables) = (hooks.Enables, hooks.Disables);

        toggle.OnVisible();
        Assert.Equal((enables, disables), (hooks.Enables, hooks.Disables));

        shown.Value = !first;
        Assert.Equal(!expectedShown, target.ActiveSelf);
    }

    [Fact]
    public void UiToggle_SetsTheWidgetToTheValueOrItsOpposite()
    {
        var on = Provide("on", true);
        var widget = new GameObject("widget").AddComponent<UiToggle>();
        var mirrored = new GameObject("mirrored").AddComponent<UiToggle>();
        Setters.Add<BindUIToggle>("on", setUp: t => t.uiToggle = widget);
        // The second widget follows the same name with reversed set, so one value must drive the
        // two to opposite states.
        Setters.Add<BindUIToggle>("on", setUp: t =>
        {
            t.uiToggle = mirrored;
            t.reversed = true;
        });
        Assert.Equal((true, false), (widget.Value, mirrored.Value));

        on.Value = false;

        Assert.Equal((false, true), (widget.Value, mirrored.Value));
    }

    [Fact]
    public void Toggles_WithNothingToSwitch_LogTheCauseThenTheStateAskedFor()
    {
        Provide("on", true);
        using var log = new LogCapture();

        // Neither setter is given a target, so each logs one warning and one info line instead of
        // throwing during its first push.
        var objectToggle = Setters.Add<BindSceneObjectToggle>("on", setUp: t => t.reversed = true);
        var uiToggle = Setters.Add<BindUIToggle>("on");

        Assert.Equal(2, log.Warnings.Count());
        var plain = log.Entries.Where(e => e.Level == LogLevel.Info).Select(e => e.Message).ToList();
        // Each line ends with the bound value and then, in brackets, the state after reversing:
        // True (False) for the reversed toggle, True (True) for the plain one.
        Assert.Equal(
            [$"[BindSceneObjectToggle] OnValueChanged:: sceneObject == null / {objectToggle} / True (False)", $"[BindUIToggle] OnValueChanged:: sceneObject == null / {uiToggle} / True (True)"],
            plain);
    }
}
