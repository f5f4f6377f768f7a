using Engine.Scene;
using Game.Panels;

/// <summary>Warns before the cloud save is overwritten, showing what it holds against what would be saved.</summary>
public sealed class PanelWarningDataSave : PanelWarningDataBase
{
    public static PanelWarningDataSave Create(Transform parent) =>
        Build<PanelWarningDataSave>(parent, "PanelWarningDataSave", "WarningSave_Title", "WarningSave_Body");
}
