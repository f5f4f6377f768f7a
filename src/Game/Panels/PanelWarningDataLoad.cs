using Engine.Scene;
using Game.Panels;

/// <summary>Warns before the game on this device is replaced by the cloud save, showing both.</summary>
public sealed class PanelWarningDataLoad : PanelWarningDataBase
{
    public static PanelWarningDataLoad Create(Transform parent) =>
        Build<PanelWarningDataLoad>(parent, "PanelWarningDataLoad", "WarningLoad_Title", "WarningLoad_Body");
}
