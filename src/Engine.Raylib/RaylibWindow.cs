using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>
/// The desktop window: portrait, resizable, HiDPI aware, the canvas letterboxed into it. It remembers its size
/// and place in the state file it is given. Check <see cref="DisplayGuard"/> first: without a display the
/// window library ends the process. Given a fixed step, every frame advances the game by that many seconds whatever
/// the real frame took, so a run of N frames always shows the same moment (screenshots on a busy machine).
/// </summary>
public sealed class RaylibWindow : IWindow
{
    private readonly string stateFile;
    private readonly RaylibRenderer renderer;
    private readonly AudioDevice audio;
    private readonly double? fixedStep;
    private int appliedFrameRate = -1;
    private bool disposed;

    /// <summary>Opens the window titled <paramref name="title"/> where <paramref name="stateFile"/> last left it; <paramref name="fixedStep"/>, when given, is the game time of every frame.</summary>
    public RaylibWindow(string title, string stateFile, double? fixedStep = null)
    {
        this.stateFile = stateFile;
        this.fixedStep = fixedStep;
        var saved = WindowStateFile.Load(stateFile);
        NativeLogs.Install();
        // Hidden until placed, so it never shows at the wrong size first.
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow);
        RL.InitWindow(WindowPlacement.DefaultWidth, WindowPlacement.DefaultHeight, title);
        if (!RL.IsWindowReady())
        {
            throw new InvalidOperationException("the game window could not be created (no OpenGL context)");
        }

        // Escape is the game's back key, never a way out.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        Place(saved);
        RL.ClearWindowState(ConfigFlags.HiddenWindow);

        audio = new AudioDevice();
        renderer = new RaylibRenderer(CurrentLetterbox);
        Input = new RaylibInput(CurrentLetterbox);
        Log.Info($"[Window] {RL.GetScreenWidth()}x{RL.GetScreenHeight()} ({RL.GetRenderWidth()}x{RL.GetRenderHeight()} pixels)");
    }

    public IInputBackend Input { get; }

    public IRenderBackend Render => renderer;

    /// <summary>False when there is no sound device: the game then runs silent.</summary>
    public bool AudioReady => audio.IsReady;

    public bool CloseRequested => RL.WindowShouldClose();

    /// <summary>Frames follow each other without waiting, whatever the game asks (benchmarks measure work, not waits).</summary>
    public bool Unpaced { get; init; }

    public double NextFrame()
    {
        var wanted = Unpaced ? 0 : Math.Max(Application.TargetFrameRate, 0);
        if (wanted != appliedFrameRate)
        {
            RL.SetTargetFPS(wanted);
            appliedFrameRate = wanted;
        }

        return fixedStep ?? RL.GetFrameTime();
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        RememberState();
        renderer.Dispose();
        audio.Dispose();
        RL.CloseWindow();
    }

    /// <summary>The canvas in the window now: fitted in logical pixels, with the framebuffer's pixel scale.</summary>
    private static Letterbox CurrentLetterbox()
    {
        var width = RL.GetScreenWidth();
        var height = RL.GetScreenHeight();
        var pixelScale = width > 0 ? RL.GetRenderWidth() / (float)width : 1f;
        return Letterbox.Fit(width, height, pixelScale);
    }

    private static void Place(WindowState? saved)
    {
        var monitor = RL.GetCurrentMonitor();
        var origin = RL.GetMonitorPosition(monitor);
        var screen = new ScreenArea((int)origin.X, (int)origin.Y, RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor));
        var placement = WindowPlacement.Choose(saved, screen);
        RL.SetWindowSize(placement.Width, placement.Height);
        var x = placement.X ?? (screen.X + ((screen.Width - placement.Width) / 2));
        var y = placement.Y ?? (screen.Y + ((screen.Height - placement.Height) / 2));
        RL.SetWindowPosition(x, y);
    }

    private void RememberState()
    {
        // A minimised, maximised or full-screen window says nothing about the size the player chose.
        if (RL.IsWindowMinimized() || RL.IsWindowMaximized() || RL.IsWindowFullscreen())
        {
            return;
        }

        var position = RL.GetWindowPosition();
        WindowStateFile.Save(stateFile, new WindowState((int)position.X, (int)position.Y, RL.GetScreenWidth(), RL.GetScreenHeight()));
    }
}
