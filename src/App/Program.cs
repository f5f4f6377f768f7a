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

        // Counted from the start, so a damaged save found while opening fails the window run and the check alike.
        using var errors = new ErrorTally();
        using var session = AppSession.Open(options.DataDir);
        if (session is null)
        {
            return ExitCodes.Usage;
        }

        var code = options.HeadlessCheck
            ? StartupCheck.Run(options.Scene, options.Frames ?? StartupCheck.DefaultFrames, errors)
            : DesktopGame.Run(options);
        return errors.Settle(code, Console.Error);
    }
}
