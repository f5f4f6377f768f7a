using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// A level pack has just been unlocked (it is, the moment the dialog is set): later marks it new in the pack list,
/// go there removes the mark, shows an interstitial and, whatever came of it, answers true. The opener's answer is
/// cleared at every close, so an answer written for one opening never runs for a later one.
/// </summary>
public sealed class PanelLevelUnlockConfirm : PanelLevelPackBase
{
    public const string KEY_NEW_LEVEL_PACK = "_NEW_LEVEL_PACK_{0}";

    public UiButton? btnYes { get; private set; }

    /// <summary>The opener's answer: true when the player chose to go to the pack. Written after each opening.</summary>
    public Action<bool>? onClosedPanel { get; set; }

    public int levelID { get; private set; }

    public static PanelLevelUnlockConfirm Create(Transform parent)
    {
        var root = new GameObject("PanelLevelUnlockConfirm", parent);
        var panel = root.AddComponent<PanelLevelUnlockConfirm>();
        var card = BuildPack(panel, "LevelUnlock_Title", 640f);
        DialogParts.Message(card, "LevelUnlock_Body", -105f, 80f);
        panel.btnYes = DialogParts.ButtonRow(card, ("BtnYes", PillColor.Mint, "LevelUnlock_Go"))[0];
        return panel;
    }

    /// <summary>
    /// After a pack was bought: opens the dialog for it (which unlocks it in the lists) with <paramref name="onClose"/>
    /// as its close action, and goes to the pack's stages when the player says so. When the dialog cannot open, the
    /// pack is still announced as unlocked and <paramref name="onClose"/> runs at once.
    /// </summary>
    public static void AskToGo(int levelID, Action onClose)
    {
        if (GameManager.instance is not { } manager)
        {
            return;
        }

        if (manager.OpenPopup(PopupType.levelUnlockConfirm, onClose) is not PanelLevelUnlockConfirm confirm)
        {
            manager.UnlockLevel(levelID);
            onClose();
            return;
        }

        confirm.onClosedPanel = go =>
        {
            if (go)
            {
                UserStorage.CurLevelID = levelID;
                GameManager.instance?.ChangeToSelectStage(levelID);
            }
        };
        confirm.Set(levelID);
    }

    public static string NewLevelPackKey(int levelID) => string.Format(CultureInfo.InvariantCulture, KEY_NEW_LEVEL_PACK, levelID);

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(OnClick_Close);
        btnYes?.OnClick.Set(OnClick_Yes);
    }

    /// <summary>Clears the answer before the close runs, so a chain that opens this dialog again keeps its new answer.</summary>
    public override void Close(bool tween)
    {
        onClosedPanel = null;
        base.Close(tween);
    }

    public void Set(int levelID)
    {
        this.levelID = levelID;
        ShowPack(levelID);
        GameManager.instance?.UnlockLevel(levelID);
    }

    public void OnClick_Close()
    {
        CheckedPrefs.SetBool(NewLevelPackKey(levelID), true);
        Answer(false);
    }

    public void OnClick_Yes()
    {
        CheckedPrefs.DeleteKey(NewLevelPackKey(levelID));
        AdsManager.instance.ShowInterstitial(_ => Answer(true));
    }

    private void Answer(bool go)
    {
        var answer = onClosedPanel;
        this.CloseThen(() => answer?.Invoke(go));
    }
}
