using System.Numerics;
using Game.Flow;
using Game.Views.Ui;
using Zelbo;

namespace Game.Panels;

/// <summary>
/// The main scene with a row of buttons under the title that open the day's attendance, the coin bank and the daily
/// member reward, so they can be seen and scripted in the window on any save.
/// </summary>
public static class RewardsScene
{
    public const string Name = "rewards";

    public static void Build()
    {
        // The start-up scene sets the language and its fonts before the main scene; this scene starts without it.
        G.UseStoredLanguage();
        LobbyScene.Build();
        var panel = UiParts.Panel(null, "RewardLauncher", DialogsScene.LauncherDepth);
        var size = new Vector2(200f, 80f);
        var row = new (string Name, PillColor Color, string Key, PopupType Type)[]
        {
            ("Attendance", PillColor.Sky, "Step_Attendance", PopupType.attendance),
            ("Bank", PillColor.Sunflower, "Step_Bank", PopupType.bank),
            ("Member", PillColor.Coral, "Step_Member", PopupType.subscriptionReward),
        };
        for (var i = 0; i < row.Length; i++)
        {
            var type = row[i].Type;
            UiParts.Pill(panel.Transform, row[i].Name, row[i].Color, row[i].Key, new Vector2(-215f + (i * 215f), -560f), size, 1, () => GameManager.instance?.OpenPopup(type));
        }
    }
}
