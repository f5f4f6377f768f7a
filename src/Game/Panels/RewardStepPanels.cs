/*
 * Creates the reward popups under one parent and stores each in the caller's array at the numeric
 * value of its PopupType, so readers of the array must index it with the same cast.
 */
using Engine.Scene;
using Zelbo;

namespace Game.Panels;

/// <summary>Builds the reward screens the chains (and the retry offer's move reduction) open into their popup slots.</summary>
public static class RewardStepPanels
{
    /// <summary>
    /// The array must be longer than the highest PopupType value written below, since it is never
    /// resized; slots of other types keep their contents.
    /// </summary>
    public static void Fill(PopupBase?[] slots, Transform parent)
    {
        slots[(int)PopupType.attendance] = PanelAttendance.Create(parent);
        slots[(int)PopupType.comeBackConfirm] = PanelComeBackConfirm.Create(parent);
        slots[(int)PopupType.levelUp] = PanelLevelup.Create(parent);
        slots[(int)PopupType.playerReward] = PanelPlayerReward.Create(parent);
        slots[(int)PopupType.itemReward] = PanelItemReward.Create(parent);
        slots[(int)PopupType.itemRewardConfirm] = PanelItemRewardConfirm.Create(parent);
        slots[(int)PopupType.starReward] = PanelStarReward.Create(parent);
        slots[(int)PopupType.bank] = PanelBank.Create(parent);
        slots[(int)PopupType.subscriptionReward] = PanelSubscriptionReward.Create(parent);
        slots[(int)PopupType.moveReward] = PanelMoveReward.Create(parent);
    }
}
