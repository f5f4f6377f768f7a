/*
 * Builds a titled card with a close button and a row of two, and wires them in two steps: Create
 * makes the objects and fills the button properties, then Init attaches the click handlers to
 * them. The close button dismisses the popup, while the other two hand over to SocialControl.
 */
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>A choice between the leaderboard and the achievements of the game services; it stays open after a choice.</summary>
public sealed class PanelSelectRankAchieve : PopupBase
{
    public UiButton? btnClose { get; private set; }

    public UiButton? btnRank { get; private set; }

    public UiButton? btnAchieve { get; private set; }

    public static PanelSelectRankAchieve Create(Transform parent)
    {
        var root = new GameObject("PanelSelectRankAchieve", parent);
        var card = UiParts.Card(root.Transform, "RankAchieve_Title", 460f);
        var panel = root.AddComponent<PanelSelectRankAchieve>();
        panel.btnClose = DialogParts.CloseButton(card);
        // The entry order decides the indexes read next; swapping the two would put btnRank's
        // handler on the achievements button.
        var buttons = DialogParts.ButtonRow(card.Card.Transform, 10f, card.Width, ("BtnRank", PillColor.Sky, "RankAchieve_Rank"), ("BtnAchieve", PillColor.Sunflower, "RankAchieve_Achieve"));
        (panel.btnRank, panel.btnAchieve) = (buttons[0], buttons[1]);
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(this.CloseSelf);
        btnRank?.OnClick.Set(static () => SocialControl.instance.ShowLeaderboard(null));
        btnAchieve?.OnClick.Set(static () => SocialControl.instance.ShowAchievements(null));
    }
}
