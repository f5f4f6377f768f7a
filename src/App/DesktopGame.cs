using Engine.Audio;
using Engine.Desktop;
using Engine.Diagnostics;
using Engine.Files;
using Engine.Hosting;
using Engine.Storage;

namespace PawSlide;

/// <summary>The game in its desktop window, until the player closes it or the frame limit is reached.</summary>
public static class DesktopGame
{
    public const string Title = "Paw Slide";
    public const string NoDisplayMessage = "Paw Slide needs a display to open its window";

    public static int Run(LaunchOptions options)
    {
        var display = DisplayGuard.Check();
        if (!display.CanOpen)
        {
            Log.Error($"{NoDisplayMessage}: {display.Reason}. Start it in a desktop session or under xvfb-run, or use --headless-check.");
            return ExitCodes.Usage;
        }

        try
        {
            using var window = new RaylibWindow(Title, Path.Combine(Folders.Persistent, WindowStateFile.FileName));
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
        ParentFolder.Ensure(file);
        return window.Render.SaveScreenshot(file);
    }
}
