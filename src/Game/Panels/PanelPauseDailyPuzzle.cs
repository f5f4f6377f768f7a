using Engine.Scene;

/// <summary>The pause dialog of the daily puzzle, under the daily puzzle's title.</summary>
public sealed class PanelPauseDailyPuzzle : PanelPauseBase
{
    public static PanelPauseDailyPuzzle Create(Transform parent) => Build<PanelPauseDailyPuzzle>(parent, "PanelPauseDailyPuzzle", "Pause_Title_Daily");
}
