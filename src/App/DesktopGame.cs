using Engine.Audio;
using Engine.Desktop;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Storage;
using Engine.Testing;
using Engine.Testing.Scripts;

namespace PawSlide;

/// <summary>The game in its desktop window, until the player closes it or the frame limit is reached.</summary>
public static class DesktopGame
{
    public const string Title = "Paw Slide";
    public const string NoDisplayMessage = "Paw Slide needs a display to open its window";

    /// <summary>The folder in the data folder where a script's screenshots go unless told otherwise.</summary>
    public const string ShotsFolder = "shots";

    public static int Run(LaunchOptions options, Script? script = null)
    {
        var display = DisplayGuard.Check();
        if (!display.CanOpen)
        {
            Log.Error($"{NoDisplayMessage}: {display.Reason}. Start it in a desktop session or under xvfb-run, or use --headless-check.");
            return ExitCodes.Usage;
        }

        try
        {
            using var window = new RaylibWindow(Title, Path.Combine(Folders.Persistent, WindowStateFile.FileName)) { Unpaced = options.FrameStats };
            var host = new GameHost(window);
            using var sound = new RaylibAudioBackend(() => window.AudioReady);
            Sounds.Install(sound);
            if (!SceneCatalog.Start(options.Scene))
            {
                return ExitCodes.Failed;
            }

            // A script plays first; the game then goes on in the player's hands unless it quit.
            var played = script is null
                || ScriptRunner.Run(script, new TestDriver(host), options.Shots ?? Path.Combine(Folders.Persistent, ShotsFolder)).Passed;
            var stats = options.FrameStats ? new FrameCpuStats(LaunchOptions.FrameStatsWarmup, options.FrameLimit!.Value) : null;
            host.Run(options.FrameLimit, frame =>
            {
                stats?.AfterFrame(frame);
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
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return window.Render.SaveScreenshot(file);
    }
}
