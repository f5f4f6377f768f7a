namespace App.Smoke;

/// <summary>A test that needs the real window; skipped, saying why, where there is neither a display nor Xvfb.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = DisplayEnvironment.SkipReason;
}
