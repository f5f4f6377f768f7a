namespace PawSlide;

/// <summary>What the process tells its caller.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>The game started but something went wrong: a failed start-up check, a screenshot not saved, a crash.</summary>
    public const int Failed = 1;

    /// <summary>The game could not start here: bad options, an unknown scene, no display, an unusable data folder.</summary>
    public const int Usage = 2;
}
