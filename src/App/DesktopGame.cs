using Engine.Audio;
using Engine.Desktop;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Storage;

namespace PawSlide;

/// <summary>The game in its desktop window, until the player closes it or the frame limit is reached.</summary>
public static class DesktopGame
{
    public const string Title = "Paw Slide";
    public const string NoWindowMessage = "Paw Slide cannot open its window here";

    /// <summary>The game time of one frame in a run of a fixed number of frames, so its last frame always shows the same moment.</summary>
    public const double CountedFrameStep = 1.0 / 60.0;

    /// <summary>Exit 2 when no window can open here, 1 when the scene, the screenshot or the run failed, else 0.</summary>
    public static int Run(LaunchOptions options)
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
                options.FrameLimit is null ? null : CountedFrameStep);
            var host = new GameHost(window);
            using var sound = new RaylibAudioBackend(() => window.AudioReady);
            Sounds.Install(sound);
            if (!SceneCatalog.Start(options.Scene))
            {
                return ExitCodes.Failed;
            }

            host.Run(options.FrameLimit);
            return options.Screenshot is { } file && !SaveScreenshot(window, file) ? ExitCodes.Failed : ExitCodes.Ok;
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
