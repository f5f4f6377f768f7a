namespace Zelbo;

/// <summary>The tracking-authorisation request; this platform has none to make.</summary>
public static class AppTrackingTransparency
{
    public static void Request()
    {
    }
}
