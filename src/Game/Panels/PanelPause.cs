using Engine.Scene;

/// <summary>The pause dialog of level stages.</summary>
public sealed class PanelPause : PanelPauseBase
{
    public static PanelPause Create(Transform parent) => Build<PanelPause>(parent, "PanelPause", "Pause_Title");
}
