namespace Zelbo;

/// <summary>
/// The game's popups. The number is also the popup's slot in the popup list, so the order is fixed; 17, 18 and 40 are
/// reserved and hold no popup, and <see cref="none"/> never indexes the list.
/// </summary>
public enum PopupType
{
    none = -1,

    shop = 0,

    pause = 1,

    hint = 2,

    clear = 3,

    attendance = 4,

    playerReward = 5,

    lockPlayerInfo = 6,

    /// <summary>The screen-change curtain.</summary>
    transition = 7,

    StageAllClear = 8,

    /// <summary>Always drawn on top of the other popups.</summary>
    loading = 9,

    stageMoveConfirm = 10,

    language = 11,

    credit = 12,

    hintStageReward = 13,

    exitGame = 14,

    playerSelect = 15,

    Review = 16,

    rewardStageEnter = 19,

    levelUp = 20,

    lockLevelInfo = 21,

    warningDataSave = 22,

    warningDataLoad = 23,

    notice = 24,

    selectRankAchieve = 25,

    tutorialStageEnter = 26,

    selectSaveLoad = 27,

    loadingSave = 28,

    loadingLoad = 29,

    clearDailyPuzzle = 30,

    pauseDailyPuzzle = 31,

    solve = 32,

    dailyPuzzleEnter = 33,

    notification = 34,

    themePurchase = 35,

    levelUnlockConfirm = 36,

    attendanceReward = 37,

    retryConfirm = 38,

    moveReward = 39,

    subscriptionReward = 41,

    bank = 42,

    starReward = 43,

    inventory = 44,

    profile = 45,

    itemReward = 46,

    itemRewardConfirm = 47,

    itemPurchase = 48,

    itemGainCondition = 49,

    clearBonusAct = 50,

    option = 51,

    catWalkConfirm = 52,

    comeBackConfirm = 53,

    noticeAllLevelClear = 54,

    adLoading = 55,

    adLoadingFail = 56,
}
