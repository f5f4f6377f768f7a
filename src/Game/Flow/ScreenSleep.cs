/// <summary>
/// The display's sleep time-out as the screens ask for it. A desktop window never dims the display on its own, so
/// the wish is only remembered, for the play screens' "keep awake" to be checked.
/// </summary>
public static class ScreenSleep
{
    /// <summary>True while a screen asked the display to stay awake.</summary>
    public static bool KeepAwake { get; private set; }

    public static void FollowSystem() => KeepAwake = false;

    public static void NeverSleep() => KeepAwake = true;
}
