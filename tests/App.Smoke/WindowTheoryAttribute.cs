namespace App.Smoke;

/// <summary>A table of checks on the real window; skipped, saying why, where there is neither a display nor Xvfb.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = DisplayEnvironment.SkipReason;
}
