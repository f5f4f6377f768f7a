using Engine.Audio;
using Engine.Desktop;
using Engine.Diagnostics;
using Engine.Files;
using Engine.Hosting;
using Engine.Storage;
using Engine.Testing;
using Engine.Testing.Scripts;

namespace PawSlide;

/// <summary>The game in its desktop window, until the player closes it or the frame limit is reached.</summary>
public static class DesktopGame
{
    public const string Title = "Paw Slide";
    public const string NoWindowMessage = "Paw Slide cannot open its window here";

    /// <summary>The folder in the data folder where a script's screenshots go unless told otherwise.</summary>
    public const string ShotsFolder = "shots";

    /// <summary>The game time of one frame in a run of a fixed number of frames, so its last frame always shows the same moment.</summary>
    public const double CountedFrameStep = 1.0 / 60.0;

    /// <summary>
    /// Exit 2 when no window can open here, 1 when the scene, the screenshot, the script or the run failed, else 0.
    /// <paramref name="waitForSavedData"/> blocks until the saved values are open: the window opens meanwhile.
    /// </summary>
    public static int Run(LaunchOptions options, Script? script = null, Action? waitForSavedData = null)
    {
        var display = DisplayGuard.Check();
        if (!display.CanOpen)
        {
            Log.Handled(LogLevel.Error, $"{NoWindowMessage}: {display.Reason}. Start it in a desktop session with OpenGL or under xvfb-run, or use --headless-check.");
            return ExitCodes.Usage;
        }

        try
        {
            using var window = new RaylibWindow(
                Title,
                Path.Combine(Folders.Persistent, WindowStateFile.FileName),
                options.FrameLimit is null ? null : CountedFrameStep) { Unpaced = options.FrameStats };
            var host = new GameHost(window);
            using var sound = new RaylibAudioBackend(() => window.AudioReady);
            Sounds.Install(sound);
            waitForSavedData?.Invoke();
            if (!SceneCatalog.Start(options.Scene))
            {
                return ExitCodes.Failed;
            }

            // Frame figures count from the script's last playing line (a drag or a scroll under way), else from
            // the first frame after the script.
            var stats = options.FrameStats ? new FrameCpuStats(LaunchOptions.FrameStatsWarmup, options.FrameLimit!.Value) : null;
            var measured = script?.LastPlayingStep;
            var counted = 0;
            var counting = false;
            host.FrameEnded += () =>
            {
                if (counting)
                {
                    stats?.AfterFrame(++counted);
                }
            };

            // A script plays first; the game then goes on in the player's hands unless it quit.
            var played = script is null
                || ScriptRunner.Run(script, new TestDriver(host), options.Shots ?? Path.Combine(Folders.Persistent, ShotsFolder), step => counting |= step == measured).Passed;
            counting = true;
            host.Run(options.FrameLimit, _ =>
            {
                if (options.QuitWhenInteractive && Application.Interactive)
                {
                    Application.Quit();
                }
            });
            if (stats?.Report() is { } report)
            {
                Log.Info(report);
            }

            return !played || (options.Screenshot is { } file && !SaveScreenshot(window, file)) ? ExitCodes.Failed : ExitCodes.Ok;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return ExitCodes.Failed;
        }
    }

    private static bool SaveScreenshot(IWindow window, string file)
    {
        ParentFolder.Ensure(file);
        return window.Render.SaveScreenshot(file);
    }
}
