using Game.Panels;

/// <summary>The day's attendance, in its plain form: it opens and the player closes it.</summary>
public sealed class PanelAttendance : RewardStepPanel
{
    public static PanelAttendance Create(Engine.Scene.Transform parent) => Build<PanelAttendance>(parent, "PanelAttendance", "Step_Attendance");

    public void OnClick_Close() => OnClick_OK();
}
