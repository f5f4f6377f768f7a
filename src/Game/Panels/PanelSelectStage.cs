using System.Globalization;
using Engine.Scene;
using Engine.UI;

/// <summary>A header that names the current level pack by its id; nothing opens it.</summary>
public sealed class PanelSelectStage : Component
{
    public UiLabel? lblLevel { get; set; }

    public void Init()
    {
        if (lblLevel is not null)
        {
            lblLevel.Text = GlobalData.CurLevelID.ToString(CultureInfo.InvariantCulture);
        }
    }
}
