/*
 * Plays whole scripts against a small live scene and checks their effect. The constructor builds
 * the widgets and an input recorder; Run parses the text and hands it to ScriptRunner with the
 * scene's driver, which advances the headless host. Tests then read the ScriptResult, the click
 * counter, the recorder, the captured log and the static Time and Application state. Screenshot
 * tests wrap the same host, so that saving can be observed without drawing.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using Engine.Testing;
using Engine.Testing.Scripts;
using Engine.Tests.Support;
using Engine.Tests.Text;
using Engine.Tests.UI;
using Engine.Timing;
using Engine.UI;
using Engine.World;

namespace Engine.Tests.Testing.Scripts;

/// <summary>
/// Scripts played on the headless host against a small scene: a button "Ok" that writes "clicked" into the
/// label "Status", a button "Quitter" that quits, a label "Later" shown half a second in, a hidden "Ghost",
/// and a log of what the game saw of the pointer and keys. The world camera shows 100 canvas units per world
/// unit around the canvas centre (360, 640), y up.
/// </summary>
public sealed class ScriptRunnerTests : IDisposable
{
    private readonly TempFolder shots = new();
    private readonly FontContent fonts = new();
    private readonly LogCapture log = new();
    private readonly UiScene scene = new();
    private readonly InputLog seen;
    private int clicks;

    public ScriptRunnerTests()
    {
        Camera.CreateWorld();
        var panel = UiScene.Panel("Ui", depth: 0);
        var status = UiScene.Widget<UiLabel>("Status", panel.Transform, new Vector2(0, 300), new(300, 60));
        status.Text = "waiting";
        // The handler both counts and changes the label, so tests can tell a click that happened
        // from a label that merely shows the right text.
        UiScene.Button("Ok", panel.Transform, Vector2.Zero, new(200, 80)).OnClick.Add(() =>
        {
            clicks++;
            status.Text = "clicked";
        });
        UiScene.Button("Quitter", panel.Transform, new Vector2(0, -300), new(200, 80)).OnClick.Add(Application.Quit);
        var later = UiScene.Widget<UiLabel>("Later", panel.Transform, new Vector2(0, 400), new(300, 60));
        later.GameObject.SetActive(false);
        var ghost = UiScene.Widget<UiLabel>("Ghost", panel.Transform, new Vector2(0, -400), new(300, 60));
        // The text matches what "expect Ghost boo" asks for, so that line can fail only because
        // the label is hidden.
        ghost.Text = "boo";
        ghost.GameObject.SetActive(false);
        seen = new GameObject("InputLog").AddComponent<InputLog>();
        // The timer belongs to the recorder, whose object is active, and shows the label after 0.5
        // s of game time.
        seen.Invoke("show", 0.5f, () => later.GameObject.SetActive(true));
    }

    public void Dispose()
    {
        log.Dispose();
        fonts.Dispose();
        shots.Dispose();
    }

    [Fact]
    public void ClickThenExpect_Passes_AndEveryLineIsLogged()
    {
        // The third line finds the same label by its path and quotes the text, so both ways of
        // naming and writing are covered.
        var result = Run("click Ok\nexpect Status clicked\nexpect Ui/Status \"clicked\"");

        Assert.True(result.Passed, result.Failure);
        Assert.Equal(3, result.LinesRun);
        Assert.Equal(1, clicks);
        Assert.Contains(log.Entries, e => e.Message.Contains("line 2 (expect Status clicked)"));
        // Running out of lines is not a quit: a passing script without one leaves the game
        // running.
        Assert.False(Application.QuitRequested);
    }

    /// <summary>
    /// The screenshot line fails here because the plain headless host saves none; the same line
    /// passes with ShotHost further down.
    /// </summary>
    [Theory]
    [InlineData("expect Status clicked", 2, "'Status' shows \"waiting\", expected \"clicked\"")]
    [InlineData("click Nowhere", 2, "No object 'Nowhere' in the scene")]
    [InlineData("click Ghost", 2, "'Ghost' is not shown")]
    [InlineData("expect Ghost boo", 2, "'Ghost' is not shown")]
    [InlineData("expect InputLog x", 2, "'InputLog' has no UiLabel")]
    [InlineData("wait-for Later 0.2", 2, "Still waiting after 0.2 s for 'Later' to be shown")]
    [InlineData("shot title", 2, "the screenshot")]
    public void FailingLine_StopsTheRun_NamingTheLine_AndQuitsTheGame(string bad, int line, string why)
    {
        // The bad line is second, so one line has run by then, and the click after it must not
        // happen, which the zero counter confirms.
        var result = Run($"frames 1\n{bad}\nclick Ok");

        Assert.False(result.Passed);
        Assert.Equal(line - 1, result.LinesRun);
        Assert.Contains($"line {line} ({bad}): {why}", result.Failure);
        Assert.Equal(0, clicks);
        Assert.Contains(log.Errors, e => e.Contains($"line {line} ({bad})"));
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void WaitFor_RunsUntilTheObjectIsShown()
    {
        var result = Run("wait-for Later 2");

        Assert.True(result.Passed, result.Failure);
        // The label appears at 0.5 s. The upper bound allows about three frames of 1/60 s, which
        // shows that the command ends on the condition and not after its 2 s limit.
        Assert.InRange(Time.RealtimeSinceStartup, 0.5f, 0.55f);
    }

    [Theory]
    [InlineData("wait 1", 60)]
    [InlineData("wait 0.25\nwait 0.25", 30)]
    [InlineData("frames 7", 7)]
    public void Waits_RunThatManyFrames_AfterTheFirstDrawnFrame(string text, int frames)
    {
        Assert.True(Run(text).Passed);
        // At 60 frames a second, 0.25 s is 15 frames, so two such waits make 30. The extra 1 is
        // the first drawn frame, which passes before the script's own.
        Assert.Equal(1 + frames, Time.FrameCount);
    }

    /// <summary>
    /// World points become canvas points with y turned round: "press 1 2" lands at 360 + 100 = 460
    /// and 640 - 200 = 440. The canvas- commands take canvas points unchanged. A release without a
    /// point lifts where the pointer last was.
    /// </summary>
    [Theory]
    [InlineData("press 1 2\nrelease", "down 460,440", "up 460,440")]
    [InlineData("press 0 0\nmove 1 -1 4\nrelease", "down 360,640", "up 460,740")]
    [InlineData("press 0 0\nrelease -2 0", "down 360,640", "up 160,640")]
    [InlineData("drag -1 0 1 0 5", "down 260,640", "up 460,640")]
    [InlineData("canvas-press 100 200\ncanvas-move 300 250 3\ncanvas-release", "down 100,200", "up 300,250")]
    [InlineData("canvas-press 10 20\ncanvas-release 40 50", "down 10,20", "up 40,50")]
    [InlineData("canvas-drag 100 100 200 300", "down 100,100", "up 200,300")]
    public void PointerCommands_ReachTheGame_AtTheirPoints(string text, string down, string up)
    {
        Assert.True(Run(text).Passed);

        Assert.Equal([down, up], seen.Touches);
    }

    [Theory]
    [InlineData("wheel Ok -2", -2f)]
    [InlineData("wheel Ok 1.5", 1.5f)]
    public void Wheel_TurnsOverTheWidget_ByItsNotches(string text, float notches)
    {
        Assert.True(Run(text).Passed);

        Assert.Equal([notches], seen.Wheel);
        // "Ok" sits in the middle of the panel, so the pointer must be at the canvas centre when
        // the wheel turns.
        Assert.Equal([new Vector2(360f, 640f)], seen.WheelAt);
    }

    [Fact]
    public void Wheel_OverAHiddenObject_Fails()
    {
        var result = Run("wheel Ghost 1");

        Assert.False(result.Passed);
        Assert.Contains("'Ghost' is not shown", result.Failure);
    }

    [Fact]
    public void Drag_MovesThroughTheWayInBetween()
    {
        Assert.True(Run("canvas-drag 100 100 200 100 4").Passed);

        // Four steps over 100 units are 25 each. The first held position is the press itself at
        // 100 and is skipped.
        Assert.Equal([125f, 150f, 175f, 200f], seen.HeldAt.Skip(1).Select(p => p.X));
    }

    [Fact]
    public void Keys_AndTheBackKey_ArePressedOneFrameEach()
    {
        Assert.True(Run("key enter\nback\nkey Space").Passed);

        // The recorder adds a key in every frame that reports it as newly down, so a press
        // reported twice would show up as a repeated entry.
        Assert.Equal([Key.Enter, Key.Back, Key.Space], seen.Keys);
    }

    [Fact]
    public void Quit_AsksTheGameToQuit_AndPasses()
    {
        var result = Run("click Ok\nquit");

        Assert.True(result.Passed, result.Failure);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void GameThatStopsBeforeTheLastLine_FailsNamingTheLineNotRun()
    {
        // The button quits the game from inside, so the host stops while a line is still waiting.
        // That counts as a failure, unlike a quit written in the script.
        var result = Run("click Quitter\nclick Ok");

        Assert.False(result.Passed);
        Assert.Contains("before line 2 (click Ok): the game stopped", result.Failure);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ScriptWithSyntaxErrors_DoesNotRunAtAll()
    {
        var result = Run("click Ok\njump");

        Assert.False(result.Passed);
        Assert.Contains("line 2 (jump)", result.Failure);
        Assert.Equal(0, clicks);
        // The good first line isn't played either: errors are checked before the first frame.
        Assert.Equal(0, Time.FrameCount);
    }

    [Theory]
    [InlineData("shot title", "title.png")]
    [InlineData("shot exit-dialog.png", "exit-dialog.png")]
    [InlineData("shot v1.2_final", "v1.2_final.png")]
    public void Shot_SavesIntoTheShotsFolder_UnderItsName(string line, string file)
    {
        var host = new ShotHost(scene.Driver.Host);

        // The folder "new" doesn't exist yet and the fake host writes nothing, so the runner
        // itself must create it. ".png" is added unless the name already ends in it; the dot in
        // "v1.2_final" doesn't count as an extension.
        var result = ScriptRunner.Run(Script.Parse(line), new TestDriver(host), Path.Combine(shots.Path, "new"));

        Assert.True(result.Passed, result.Failure);
        Assert.Equal([Path.Combine(shots.Path, "new", file)], host.Saved);
        Assert.True(Directory.Exists(Path.Combine(shots.Path, "new")));
    }

    private ScriptResult Run(string text) => ScriptRunner.Run(Script.Parse(text), scene.Driver, shots.Path);

    /// <summary>Records the touches (where the pointer went down and came up), where it was held, and the keys pressed.</summary>
    private sealed class InputLog : Component
    {
        public List<string> Touches { get; } = [];

        public List<Vector2> HeldAt { get; } = [];

        public List<Key> Keys { get; } = [];

        public List<float> Wheel { get; } = [];

        public List<Vector2> WheelAt { get; } = [];

        /// <summary>
        /// Samples the pointer once per frame, the way a game would. The checks are independent, so
        /// one frame may record several kinds of input.
        /// </summary>
        protected internal override void Update()
        {
            if (Pointer.Wheel != 0f)
            {
                Wheel.Add(Pointer.Wheel);
                WheelAt.Add(Pointer.Position);
            }

            // Drops trailing zeros and keeps at most two decimals, which lets the tests compare
            // with short texts such as "460,440".
            var at = $"{Pointer.Position.X:0.##},{Pointer.Position.Y:0.##}";
            if (Pointer.Pressed)
            {
                Touches.Add("down " + at);
            }

            if (Pointer.Released)
            {
                Touches.Add("up " + at);
            }

            if (Pointer.Held)
            {
                HeldAt.Add(Pointer.Position);
            }

            // Tries every key value, so keys going down in the same frame are listed in enum order
            // and not in the order pressed.
            Keys.AddRange(Enum.GetValues<Key>().Where(Pointer.GetKeyDown));
        }
    }

    /// <summary>The headless host with a render backend that notes the screenshots asked of it.</summary>
    private sealed class ShotHost(HeadlessHost inner) : IDrivenHost, IRenderBackend
    {
        public List<string> Saved { get; } = [];

        public ScriptedInput Input => inner.Input;

        public float Step => inner.Step;

        /// <summary>
        /// Returns this object in place of the inner host's backend, which is how screenshot
        /// requests reach SaveScreenshot below.
        /// </summary>
        public IRenderBackend Render => this;

        public bool Stopped => inner.Stopped;

        public void RunFrames(int frames = 1) => inner.RunFrames(frames);

        public void RunSeconds(float seconds) => inner.RunSeconds(seconds);

        public bool RunUntil(Func<bool> condition, int maxFrames = 600) => inner.RunUntil(condition, maxFrames);

        /// <summary>
        /// Implemented explicitly because the class already has a property called Render, and a
        /// method of that name could not stand beside it.
        /// </summary>
        void IRenderBackend.Render(DrawList list)
        {
        }

        public bool SaveScreenshot(string file)
        {
            // Notes the path and reports success without writing a file, so the tests check the
            // requested path and not an image.
            Saved.Add(file);
            return true;
        }

        public Vector2 MeasureText(string? font, string text, float fontSize, float spacing) => Vector2.Zero;
    }
}
