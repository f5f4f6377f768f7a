using Engine.Diagnostics;

/// <summary>
/// Haptic feedback. A desktop has no haptics, so each pattern the options allow is only counted; with the option off
/// nothing is counted.
/// </summary>
public static class TapticManager
{
    public static bool IsOff => !UserStorage.Taptic;

    /// <summary>How many selection patterns were played since start.</summary>
    public static int SelectionCount { get; private set; }

    /// <summary>How many success patterns were played since start.</summary>
    public static int SuccessCount { get; private set; }

    public static void Selection()
    {
        if (!IsOff)
        {
            SelectionCount++;
        }
    }

    public static void Success()
    {
        if (!IsOff)
        {
            SuccessCount++;
        }
    }

    /// <summary>Clears the counts (a new run or test).</summary>
    public static void ResetCounts()
    {
        SelectionCount = 0;
        SuccessCount = 0;
    }
}
