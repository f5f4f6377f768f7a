using Engine.Scene;
using Zelbo;

/// <summary>
/// Decides after a clear whether the coin bank opens: only after a perfect clear past the first tutorial stages, the
/// first time at once, later on every third counted perfect clear or as soon as the bank is full. A bank whose time
/// ran out starts over empty. The caller's action runs once, at once or when the bank has closed.
/// </summary>
public sealed class BankOpener : Component
{
    public const int OPEN_CALL_COUNT = 3;

    public static int callCount { get; set; }

    public void Open(GameClearResult gameResult, Action onClose)
    {
        if (gameResult != GameClearResult.perfect
            || (GlobalData.CurLevelID == Constants.LEVEL_ID_BEGIN && GlobalData.CurPuzzleID is >= 1 and <= 4))
        {
            onClose();
            return;
        }

        callCount++;
        if (DateTexts.TryParse(UserStorage.BankCloseDate, out var closes) && TimeUtil.IsOver(TimeUtil.Now, closes))
        {
            UserStorage.PerfectNumInTime = 0;
            UserStorage.ResetBankCloseDate();
        }

        if (UserStorage.BankNoFirst)
        {
            if (UserStorage.PerfectNumInTime < Constants.PERFECT_COUNT_FOR_REWARD && callCount < OPEN_CALL_COUNT)
            {
                onClose();
                return;
            }
        }
        else
        {
            UserStorage.BankNoFirst = true;
            UserStorage.ResetBankCloseDate();
        }

        callCount = 0;
        if (GameManager.instance?.OpenPopup(PopupType.bank, onClose) is null)
        {
            onClose();
        }
    }
}
