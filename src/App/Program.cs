using Engine.Testing.Scripts;

namespace PawSlide;

/// <summary>The desktop head: reads the options, opens the data folder and runs the game on its host.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args);
        if (options.Error is not null || options.Help)
        {
            return options.Explain(Console.Out, Console.Error);
        }

        if (!SceneCatalog.Exists(options.Scene))
        {
            Console.Error.WriteLine($"Unknown scene '{options.Scene}'. Known scenes: {string.Join(", ", SceneCatalog.Names)}.");
            return ExitCodes.Usage;
        }

        // The whole script is read before anything starts, so a misspelt command never costs a run.
        var script = options.Script is { } file ? Script.Load(file) : null;
        if (script is { IsValid: false })
        {
            foreach (var error in script.Errors)
            {
                Console.Error.WriteLine(error);
            }
            return ExitCodes.Usage;
        }

        // Counted from the start, so a damaged save found while opening fails the window run and the check alike.
        using var errors = new ErrorTally();
        using var session = AppSession.Open(options.DataDir);
        if (session is null)
        {
            return ExitCodes.Usage;
        }

        int code;
        if (options.HeadlessCheck)
        {
            session.WaitForSavedData();
            code = StartupCheck.Run(options.Scene, options.Frames ?? StartupCheck.DefaultFrames, errors);
        }
        else
        {
            code = DesktopGame.Run(options, script, session.WaitForSavedData);
        }

        return errors.Settle(code, Console.Error);
    }
}
