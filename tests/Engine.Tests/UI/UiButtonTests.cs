/*
 * Drives buttons, toggles and progress bars through a headless host with simulated pointer input,
 * then checks their callbacks, colours and geometry. The constructor builds one 200 by 80 button
 * at the UI origin and points the static sound hook at a list owned by the test instance. xUnit
 * makes a new instance for each test case, so a case starts with an empty sound list, and Dispose
 * clears the hook afterwards. The toggle and bar tests add their own panels beside that button.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Click lists, the enabled state, the looks and the click sound of buttons; toggles and bars.</summary>
public sealed class UiButtonTests : IDisposable
{
    private readonly UiScene scene = new();
    private readonly List<string> sounds = [];
    private readonly UiButton button;

    public UiButtonTests()
    {
        // The hook is static and outlives this instance, so without the reset in Dispose later
        // clicks would go on writing to this list.
        UiButton.SoundHook = sounds.Add;
        var panel = UiScene.Panel("Ui", depth: 0);
        button = UiScene.Button("Ok", panel.Transform, Vector2.Zero, new(200, 80));
        button.ClickSound = "SFX_Click";
    }

    public void Dispose() => UiButton.SoundHook = null;

    [Fact]
    public void Set_ReplacesTheWholeList_Add_Appends()
    {
        var calls = new List<string>();
        button.OnClick.Add(() => calls.Add("first"));
        button.OnClick.Add(() => calls.Add("second"));
        scene.Driver.Click("Ok");

        button.OnClick.Set(() => calls.Add("only"));
        scene.Driver.Click("Ok");

        // Two clicks give three calls: two from the added pair, then one after Set. The sound
        // plays once per click, however many handlers run.
        Assert.Equal(["first", "second", "only"], calls);
        Assert.Equal(["SFX_Click", "SFX_Click"], sounds);
    }

    [Fact]
    public void DisabledButton_NeitherClicksNorSounds_UntilEnabledAgain()
    {
        var clicks = 0;
        button.OnClick.Set(() => clicks++);
        button.IsEnabled = false;

        scene.Driver.Click("Ok");
        Assert.Equal(0, clicks);
        Assert.Empty(sounds);

        button.IsEnabled = true;
        scene.Driver.Click("Ok");
        Assert.Equal(1, clicks);
        Assert.Single(sounds);
    }

    [Fact]
    public void ThrowingHandler_IsLogged_AndLaterHandlersStillRun()
    {
        var ran = false;
        // The throwing handler comes first, so ran can only turn true if the list carries on past
        // the exception.
        button.OnClick.Add(() => throw new InvalidOperationException("boom"));
        button.OnClick.Add(() => ran = true);
        using var log = new Engine.Diagnostics.LogCapture();

        scene.Driver.Click("Ok");

        Assert.True(ran);
        Assert.Contains(log.Errors, e => e.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void DraggedTouch_IsNoClick()
    {
        var clicks = 0;
        button.OnClick.Set(() => clicks++);

        // The touch moves 30 units from the centre of a button that reaches 100 to each side, so
        // it ends still over the button; the movement itself cancels the click.
        scene.Driver.Drag("Ok", new Vector2(30, 0), frames: 3);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Looks_FollowHoverPressAndDisabled()
    {
        var sprite = button.GetComponent<UiSprite>()!;
        button.PressedScale = 0.9f;
        var input = scene.Driver.Input;

        // Canvas (360, 640) is the UI origin, where the button is centred; (10, 10) further down
        // is well outside it.
        input.Pointer = new Vector2(360, 640);
        scene.Driver.Frames(1);
        Assert.Equal(button.HoverColor, sprite.Color);

        input.PointerDown = true;
        scene.Driver.Frames(1);
        Assert.Equal(button.PressedColor, sprite.Color);
        Assert.Equal(new Vector3(0.9f, 0.9f, 0.9f), sprite.Transform.LocalScale);

        input.PointerDown = false;
        input.Pointer = new Vector2(10, 10);
        scene.Driver.Frames(1);
        Assert.Equal(Color.White, sprite.Color);
        Assert.Equal(Vector3.One, sprite.Transform.LocalScale);

        // No frame runs before the check, so the setter itself must apply the disabled colour.
        button.IsEnabled = false;
        Assert.Equal(button.DisabledColor, sprite.Color);
    }

    [Fact]
    public void Toggle_FlipsOnClick_AndGroupsKeepOneOn()
    {
        var panel = UiScene.Panel("Toggles", depth: 1);
        var a = UiScene.Widget<UiSprite>("A", panel.Transform, new Vector2(-200, 300), new(80, 80)).GameObject.AddComponent<UiToggle>();
        var b = UiScene.Widget<UiSprite>("B", panel.Transform, new Vector2(200, 300), new(80, 80)).GameObject.AddComponent<UiToggle>();
        var check = UiScene.Widget<UiSprite>("Check", a.Transform, Vector2.Zero, new(40, 40));
        a.ActiveWidget = check;
        var changes = new List<bool>();
        // Current is read inside the callback, where it is the toggle that is announcing its
        // change.
        a.OnChange.Set(() => changes.Add(UiToggle.Current!.Value));

        scene.Driver.Click("A");
        scene.Driver.Click("A");
        Assert.Equal([true, false], changes);
        Assert.Equal(0f, check.Alpha);

        // With a shared group, clicking B also turns A off, which A reports as its last false. The
        // second click on B leaves it on, because a group keeps its active member.
        a.Group = b.Group = 3;
        scene.Driver.Click("A");
        scene.Driver.Click("B");
        scene.Driver.Click("B");
        Assert.False(a.Value);
        Assert.True(b.Value);
        Assert.Equal([true, false, true, false], changes);
    }

    /// <summary>
    /// A value of 0.25 leaves 50 of the 200 units: they start at 0 when filling from the left and
    /// at 200 - 50 = 150 from the right.
    /// </summary>
    [Theory]
    [InlineData(UiBarDirection.LeftToRight, 0.25f, 0f, 50f)]
    [InlineData(UiBarDirection.RightToLeft, 0.25f, 150f, 50f)]
    public void ProgressBar_CutsTheForeground_ToTheValue(UiBarDirection direction, float value, float left, float width)
    {
        var panel = UiScene.Panel("Bars", depth: 1);
        var back = UiScene.Widget<UiSprite>("Back", panel.Transform, Vector2.Zero, new(200, 20));
        var fore = UiScene.Widget<UiSprite>("Fore", panel.Transform, Vector2.Zero, new(200, 20));
        var bar = back.GameObject.AddComponent<UiProgressBar>();
        bar.Foreground = fore;
        bar.Direction = direction;
        var changed = 0;
        bar.OnChange.Set(() => changed++);

        bar.Value = value;
        // Assigning the same value again must not raise OnChange, so the count stays at 1.
        bar.Value = value;

        Assert.Equal(1, changed);
        Assert.Equal(new RectF(260 + left, 630, width, 20), fore.CanvasQuad.Rect);
    }
}
