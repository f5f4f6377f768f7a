using Engine.Scene;

/// <summary>
/// The daily-puzzle clock. For now it only starts and stops on request; the opening rule comes with the daily puzzle.
/// </summary>
public sealed class DailyPuzzleChecker : Component
{
    public bool isInited { get; private set; }

    public bool isRunning { get; private set; }

    public void Init() => isInited = true;

    public void Turn(bool on) => isRunning = on;
}
