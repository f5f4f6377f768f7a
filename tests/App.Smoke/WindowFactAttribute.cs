namespace App.Smoke;

/// <summary>A test that needs the real window; skipped, saying why, where there is neither a display nor xvfb-run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = DisplayEnvironment.SkipReason;
}
