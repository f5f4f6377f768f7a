namespace Engine.Testing.Scripts;

/// <summary>How a script run ended: every line done, or the failure naming the line it stopped at.</summary>
public sealed record ScriptResult(bool Passed, int LinesRun, string? Failure)
{
    public static ScriptResult Done(int lines) => new(true, lines, null);
}
