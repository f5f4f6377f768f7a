/*
 * Steps a GameHost over a fake window and tells two input sources apart: host.Input, filled by the
 * test as a script, and window.Player, which stands for the person at the window. RunFrames,
 * RunSeconds and RunUntil are driven runs that use the script's pointer; Run is a free run that
 * follows the player. The window supplies the frame time and the wish to close, and PointerLog
 * records key presses as a component sees them.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using Engine.Testing;
using Engine.Tests.UI;
using Engine.Timing;
using Engine.UI;

namespace Engine.Tests.Hosting;

/// <summary>
/// The window host stepped by a driver, over a stand-in window whose frames last 50 ms and whose "player"
/// input is scripted too, so both sources can be told apart.
/// </summary>
public sealed class GameHostDrivenTests : IDisposable
{
    private readonly FakeWindow window = new();
    private readonly GameHost host;
    private readonly PointerLog seen;

    public GameHostDrivenTests()
    {
        host = new GameHost(window);
        seen = new GameObject("PointerLog").AddComponent<PointerLog>();
    }

    public void Dispose() => window.Dispose();

    [Fact]
    public void DrivenFrames_SeeTheScriptsPointer_BothSourcesKeys_AndPlayEvenWithoutFocus()
    {
        window.Player.Pointer = new Vector2(700, 10);
        // An unfocused window must not hold up a driven run.
        window.Player.HasFocus = false;
        window.Player.PressKey(Key.Enter);
        host.Input.Pointer = new Vector2(100, 200);
        host.Input.PointerDown = true;
        host.Input.PressKey(Key.Back);

        host.RunFrames(1);

        Assert.Equal(new Vector2(100, 200), Pointer.Position);
        Assert.True(Pointer.Held);
        // Keys from both sources arrive, while the position above comes from the script alone.
        Assert.Equal([Key.Back, Key.Enter], seen.Keys.Order());
    }

    [Fact]
    public void FreeRun_AfterAScript_GoesBackToThePlayersInput()
    {
        host.Input.Pointer = new Vector2(100, 200);
        host.RunFrames(1);
        window.Player.Pointer = new Vector2(50, 60);

        // The script's pointer is still set to (100, 200), so the player's position shows that a
        // free run ignores it.
        host.Run(maxFrames: 1);

        Assert.Equal(new Vector2(50, 60), Pointer.Position);
    }

    /// <summary>
    /// With 0.05 s a frame, four frames make 0.2 s; 0.21 s is not yet reached by then and takes a
    /// fifth, and zero seconds run no frame.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 4)]
    [InlineData(0.21f, 5)]
    [InlineData(0f, 0)]
    public void RunSeconds_CountsTheWindowsOwnFrameTimes(float seconds, int frames)
    {
        host.RunSeconds(seconds);

        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void ClosedWindow_StopsDrivenFrames()
    {
        // The request appears once the third frame has been fetched, and that frame is still
        // played, so the count ends at 3 and not 2.
        window.CloseAfter = 3;

        host.RunFrames(10);

        Assert.Equal(3, Time.FrameCount);
        Assert.True(host.Stopped);
        // After the stop no further frame runs, so RunUntil gives up with false and the count
        // stays.
        Assert.False(host.RunUntil(() => false, maxFrames: 5));
        Assert.Equal(3, Time.FrameCount);
    }

    [Fact]
    public void FirstInteractiveFrame_IsLoggedOnce()
    {
        using var log = new LogCapture();
        host.RunFrames(2);
        // Set after two frames, so the third is the first interactive one.
        Application.Interactive = true;

        host.RunFrames(1);
        host.Run(maxFrames: 3);

        Assert.Single(log.Entries, e => e.Message.Contains("[GameHost] first interactive frame: 3,", StringComparison.Ordinal));
        // Searched again without a number, to catch a repeated message that names another frame.
        Assert.Single(log.Entries, e => e.Message.Contains("first interactive frame", StringComparison.Ordinal));
    }

    [Fact]
    public void Driver_ClicksAButton_ThroughTheWindowHost()
    {
        var clicks = 0;
        var panel = UiScene.Panel("Ui", depth: 0);
        UiScene.Button("Ok", panel.Transform, Vector2.Zero, new(200, 80)).OnClick.Add(() => clicks++);
        var driver = new TestDriver(host);

        driver.Click("Ok");

        Assert.Equal(1, clicks);
        // The click works through the window host, but asking the driver for its Host is refused
        // here.
        Assert.Throws<InvalidOperationException>(() => driver.Host);
    }

    private sealed class PointerLog : Component
    {
        public List<Key> Keys { get; } = [];

        /// <summary>
        /// Asks for every key in each frame and keeps those that went down in it, so a key held on
        /// is not added again.
        /// </summary>
        protected internal override void Update() => Keys.AddRange(Enum.GetValues<Key>().Where(Pointer.GetKeyDown));
    }

    private sealed class FakeWindow : IWindow
    {
        private int frames;

        public ScriptedInput Player { get; } = new();

        public IInputBackend Input => Player;

        public IRenderBackend Render { get; } = new HeadlessRenderBackend();

        public int CloseAfter { get; set; } = int.MaxValue;

        /// <summary>
        /// Derived from the frames fetched so far; the default of int.MaxValue keeps the window
        /// open for any run here.
        /// </summary>
        public bool CloseRequested => frames >= CloseAfter;

        /// <summary>
        /// Returns the frame's length in seconds without waiting, so the tests do not depend on
        /// real time.
        /// </summary>
        public double NextFrame()
        {
            frames++;
            return 0.05;
        }

        public void Dispose()
        {
        }
    }
}
