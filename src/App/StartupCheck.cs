using Engine.Diagnostics;
using Engine.Hosting;

namespace PawSlide;

/// <summary>Starts the game on the headless host and runs a few frames: start-up works when nothing logged an error.</summary>
public static class StartupCheck
{
    public const int DefaultFrames = 10;

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="scene"/>; passes when <paramref name="tally"/> saw no error.</summary>
    public static int Run(string scene, int frames, ErrorTally tally)
    {
        var started = false;
        try
        {
            var host = new HeadlessHost();
            started = SceneCatalog.Start(scene);
            host.RunFrames(frames);
            host.Runtime.Shutdown();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }

        if (started && tally.Count == 0)
        {
            Console.WriteLine($"Start-up check passed: scene '{scene}' ran {frames} frames without a window.");
            return ExitCodes.Ok;
        }

        Console.Error.WriteLine($"Start-up check failed: {(tally.Count > 0 ? tally.Summary : "the scene did not open")}");
        return ExitCodes.Failed;
    }
}
