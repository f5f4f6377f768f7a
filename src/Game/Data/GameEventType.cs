namespace Zelbo;

/// <summary>
/// The game's events on the event bus (tag "default"). Each summary says when the event is sent and the one boxed value
/// it carries; the others are dispatched without a value. The numbers are fixed: the analytics bridge sends them.
/// </summary>
public enum GameEventType
{
    /// <summary>The saved no-adverts flag changed.</summary>
    ChangeNoAds = 0,

    /// <summary>The saved hint count changed.</summary>
    ChangeHintCount = 1,

    /// <summary>The saved coin count changed.</summary>
    ChangeCoinCount = 2,

    /// <summary>The run's block theme changed. Value: text: the new block theme name.</summary>
    ChangeBlockTheme = 3,

    /// <summary>A stage picked its fixed obstacles. Value: text: the level pack's fixed-obstacle name.</summary>
    ChangeFixedBlockTheme = 4,

    /// <summary>The current level pack was stored. Value: integer: the saved current level id, read back after storing.</summary>
    ChangeCurLevelID = 5,

    /// <summary>The current cat changed.</summary>
    ChangePlayer = 6,

    /// <summary>The list of packs no longer new changed.</summary>
    ChangeOldModes = 7,

    /// <summary>A stage was cleared.</summary>
    ClearLevel = 8,

    /// <summary>The cat can reach the exit. Value: integer from the drag step.</summary>
    ClearLevelPreNotice = 9,

    /// <summary>Nothing sends it.</summary>
    ContinueClearLevelStep = 10,

    /// <summary>A screen was entered. Value: <see cref="SceneType"/> of the screen just entered.</summary>
    ChangeScene = 11,

    /// <summary>A board was built.</summary>
    CreatePuzzle = 12,

    /// <summary>The hidden coins are placed.</summary>
    FinishPuttingCoinStep = 13,

    /// <summary>The title screen's video reward time was stored.</summary>
    ChangeRewardedTimeFromTitle = 14,

    /// <summary>A block began to move.</summary>
    BlockMoveStart = 15,

    /// <summary>A block stopped.</summary>
    BlockMoveEnd = 16,

    /// <summary>The banner was shown or hidden.</summary>
    BannerLoaded = 17,

    /// <summary>The daily-puzzle open flag was stored, changed or not. Value: boolean: the new flag.</summary>
    ChangeDailyPuzzleOpenFlag = 18,

    /// <summary>The daily clock ticked. Value: float: seconds left.</summary>
    RemainTimeToNextDailyPuzzleOpen = 19,

    /// <summary>Nothing sends it.</summary>
    GetPlayerByCoin = 20,

    /// <summary>A theme pack was bought. Value: integer: the level pack's id.</summary>
    PurchaseTheme = 21,

    /// <summary>The day-change check found a new day.</summary>
    NextDay = 22,

    /// <summary>The retry dialog chose to retry.</summary>
    TryRetry = 23,

    /// <summary>The retry dialog chose the move reward.</summary>
    TryMoveReward = 24,

    /// <summary>The move reward was granted. Value: integer: moves taken off.</summary>
    MoveReward = 25,

    /// <summary>A hint step is to be shown. Value: the solution object of the hint checker.</summary>
    ShowHint = 26,

    /// <summary>The hint is to be hidden.</summary>
    HideHint = 27,

    /// <summary>The hint button guide is to be shown.</summary>
    ShowHintButtonGuide = 28,

    /// <summary>The hint button guide is to be hidden.</summary>
    HideHintButtonGuide = 29,

    /// <summary>Hint mode began.</summary>
    StartHintMode = 30,

    /// <summary>The coin bank's perfect counter changed.</summary>
    ChangePerfectNumInTime = 31,

    /// <summary>The coin bank's close date was stored.</summary>
    ChangeBankCloseDate = 32,

    /// <summary>A hidden coin is to be placed. Value: integer: index of the coin to place.</summary>
    RequestPutCoin = 33,

    /// <summary>The played-games total changed. Value: integer: the new total.</summary>
    PlayGames = 34,

    /// <summary>The star total changed. Value: integer: the new total.</summary>
    GetStars = 35,

    /// <summary>A level pack opened. Value: integer: the level id.</summary>
    OnUnlockLevel = 36,

    /// <summary>The block-move total changed. Value: integer: the new total.</summary>
    PushBlock = 37,

    /// <summary>The play-day total changed. Value: integer: the new total.</summary>
    ChangePlayDays = 38,

    /// <summary>The hint-use total changed. Value: integer: the new total.</summary>
    UseHint = 39,

    /// <summary>A cat joined the owned list. Value: integer: the new cat count.</summary>
    GetMyPlayer = 40,

    /// <summary>The move counter passed the best.</summary>
    OverBestMoves = 41,

    /// <summary>The perfect-clear total changed. Value: integer: the new total.</summary>
    GetPerfect = 42,

    /// <summary>A popup opened. Value: <see cref="PopupType"/>.</summary>
    OpenPanel = 43,

    /// <summary>A popup closed, after its close action. Value: <see cref="PopupType"/>.</summary>
    ClosePanel = 44,

    /// <summary>A popup's close action ran. Value: <see cref="PopupType"/>.</summary>
    CloseEndPanel = 45,

    /// <summary>The coin store opened.</summary>
    OpenShop = 46,

    /// <summary>A pause dialog opened.</summary>
    OpenPause = 47,

    /// <summary>Nothing sends it.</summary>
    ClickProduct = 48,

    /// <summary>An in-play button was pressed. Value: text: "PrevStage", "NextStage", "UnDo", "Retry", "Hint", "PauseHint" or "ResumeHint".</summary>
    ClickIngameButton = 49,

    /// <summary>A rewarded video was offered and accepted. Value: text: the video placement ("title", "attend", "bank", "hint", "shop", "shop_free_25", "MoveReward", or "clear_{0}", "ingame_{0}", "themePurchase_{0}" with a <see cref="PuzzleRewardType"/> name).</summary>
    CLICK_AD = 50,

    /// <summary>A rewarded video ended with success. Value: text: the placement as for <see cref="CLICK_AD"/>, or "StarReward".</summary>
    AD_END = 51,

    /// <summary>The app came back to the foreground.</summary>
    ApplicationResume = 52,

    /// <summary>A tutorial began.</summary>
    Tutorial_Start = 53,

    /// <summary>A tutorial ended.</summary>
    Tutorial_End = 54,

    /// <summary>An advert is shown.</summary>
    OnShowAD = 55,

    /// <summary>A cushion was picked in the editor. Value: integer: item id.</summary>
    OnClick_Cushion = 56,

    /// <summary>An item was picked in the editor. Value: integer: item id.</summary>
    OnClick_Item = 57,

    /// <summary>A sticker was picked in the editor. Value: integer: item id.</summary>
    OnClick_Sticker = 58,

    /// <summary>A sticker's delete mark was touched. Value: integer: item id.</summary>
    OnTouch_DeleteSticker = 59,

    /// <summary>An item's delete mark was touched. Value: integer: item id.</summary>
    OnTouch_DeleteItem = 60,

    /// <summary>A placed sticker was touched. Value: integer: item id.</summary>
    OnTouchStart_Sticker = 61,

    /// <summary>A worn item was touched. Value: integer: item id.</summary>
    OnTouchStart_Item = 62,

    /// <summary>A cat's decoration changed. Value: integer: cat id.</summary>
    OnChangeProfile = 63,

    /// <summary>A cat's profile picture was saved. Value: integer: cat id.</summary>
    OnSaveProfileShot = 64,

    /// <summary>An item was added, owned before or not. Value: integer: item id.</summary>
    OnAddItem = 65,

    /// <summary>An item was put on the profile.</summary>
    OnAttachItemOnProfile = 66,

    /// <summary>An item was taken off the profile.</summary>
    OnDetachItemOnProfile = 67,

    /// <summary>A sticker was put on the profile.</summary>
    OnAttachStickerOnProfile = 68,

    /// <summary>A sticker was taken off the profile.</summary>
    OnDetachStickerOnProfile = 69,

    /// <summary>A cat's friendship changed, before the save. Value: integer: the cat id.</summary>
    OnChangeFriendShip = 70,

    /// <summary>The clear-bonus counter was lowered, before the save.</summary>
    OnChangeClearCount = 71,

    /// <summary>The developer clear button was pressed.</summary>
    ReqCheatClear = 72,
}
