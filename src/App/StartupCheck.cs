using Engine.Diagnostics;
using Engine.Hosting;

namespace PawSlide;

/// <summary>Starts the game on the headless host and runs a few frames: start-up works when nothing logged an error.</summary>
public static class StartupCheck
{
    public const int Frames = 10;

    public static int Run(string scene)
    {
        using var capture = new LogCapture();
        var started = false;
        try
        {
            var host = new HeadlessHost();
            started = SceneCatalog.Start(scene);
            host.RunFrames(Frames);
            host.Runtime.Shutdown();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }

        var errors = capture.Errors.ToList();
        if (started && errors.Count == 0)
        {
            Console.WriteLine($"Start-up check passed: scene '{scene}' ran {Frames} frames without a window.");
            return ExitCodes.Ok;
        }

        Console.Error.WriteLine($"Start-up check failed: {errors.Count} error(s) logged; first: {errors.FirstOrDefault() ?? "the scene did not open"}");
        return ExitCodes.Failed;
    }
}
