namespace App.Smoke;

/// <summary>A test that starts an X server of its own; skipped, saying why, where Xvfb is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute() => Skip = DisplayEnvironment.XvfbSkipReason;
}
