/*
 * Creates each dialog under one parent and stores it in the array at the numeric value of its
 * PopupType, so a popup can be looked up by type without a search. Slots for types not assigned
 * here are left as they were.
 */
using Engine.Scene;
using Zelbo;

namespace Game.Panels;

/// <summary>Builds the notices, confirmations and play dialogs into their popup slots.</summary>
public static class PlayDialogs
{
    /// <summary>
    /// The array must be longer than the highest PopupType value used here, or the assignment
    /// throws and the later dialogs are not built. Every call builds a new set of dialogs.
    /// </summary>
    public static void Fill(PopupBase?[] slots, Transform parent)
    {
        slots[(int)PopupType.pause] = PanelPause.Create(parent);
        slots[(int)PopupType.pauseDailyPuzzle] = PanelPauseDailyPuzzle.Create(parent);
        slots[(int)PopupType.hint] = PanelHint.Create(parent);
        slots[(int)PopupType.option] = PanelOption.Create(parent);
        slots[(int)PopupType.Review] = PanelReview.Create(parent);
        slots[(int)PopupType.language] = PanelLanguage.Create(parent);
        slots[(int)PopupType.levelUnlockConfirm] = PanelLevelUnlockConfirm.Create(parent);
        slots[(int)PopupType.StageAllClear] = PanelStageAllClear.Create(parent);
        slots[(int)PopupType.retryConfirm] = PanelRetryConfirm.Create(parent);
        slots[(int)PopupType.credit] = PanelCredit.Create(parent);
        slots[(int)PopupType.dailyPuzzleEnter] = PanelDailyPuzzleEnter.Create(parent);
        slots[(int)PopupType.notice] = PanelNotice.Create(parent);
        slots[(int)PopupType.noticeAllLevelClear] = PanelNoticeAllLevelClear.Create(parent);
        slots[(int)PopupType.notification] = PanelNotification.Create(parent);
        slots[(int)PopupType.rewardStageEnter] = PanelRewardStageEnter.Create(parent);
        slots[(int)PopupType.tutorialStageEnter] = PanelTutorialStageEnter.Create(parent);
        slots[(int)PopupType.selectRankAchieve] = PanelSelectRankAchieve.Create(parent);
        slots[(int)PopupType.selectSaveLoad] = PanelSelectSaveLoad.Create(parent);
        slots[(int)PopupType.stageMoveConfirm] = PanelStageMoveConfirm.Create(parent);
        // Save and load warnings share a layout but are separate instances, so each keeps its own
        // figures and callback.
        slots[(int)PopupType.warningDataSave] = PanelWarningDataSave.Create(parent);
        slots[(int)PopupType.warningDataLoad] = PanelWarningDataLoad.Create(parent);
        slots[(int)PopupType.solve] = PanelSolve.Create(parent);
    }
}
