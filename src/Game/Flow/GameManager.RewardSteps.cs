using Engine.Diagnostics;
using Zelbo;

/// <summary>
/// The steps of the reward chains. Each either opens one popup and goes on when it is done, or goes on at once when
/// its condition does not hold. A popup that does not open (its type is already open) ends the chain there.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>The attendance popup after the second stage of the first pack, while a day's attendance is due.</summary>
    public void HandleAttendance(Action onEnd)
    {
        if (UserStorage.Attendance && GlobalData.CurLevelID == Constants.LEVEL_ID_BEGIN && GlobalData.CurPuzzleID == 2)
        {
            OpenStep<PopupBase>(PopupType.attendance, onEnd);
            return;
        }

        onEnd();
    }

    /// <summary>The come-back confirmation when the stage's cat was a run-away cat.</summary>
    public void HandleRunAwayCat(Action onEnd)
    {
        if (!GlobalData.IsRunAwayPlayer)
        {
            onEnd();
            return;
        }

        OpenStep<PanelComeBackConfirm>(PopupType.comeBackConfirm, onEnd)?.Set(UserStorage.CurPlayer);
    }

    /// <summary>The level-up of the current cat when it is owned, below the top level and friendly enough.</summary>
    public void HandleCatLevelUp(Action onEnd)
    {
        var cat = UserStorage.CurPlayer;
        if (!UserStorage.HasCat(cat) || UserStorage.GetCatLevel(cat) >= CatMaxLevel
            || UserStorage.GetFriendShip(cat) < TableCat.instance.GetLevelUpValue(cat))
        {
            onEnd();
            return;
        }

        OpenStep<PanelLevelup>(PopupType.levelUp, onEnd)?.Set(cat, TableCat.instance.GetLevelUpValue(cat));
    }

    /// <summary>A new cat, handing on how many joined (0 or 1).</summary>
    public void OpenPanel_NewPlayer(Action<int> onEnd) => PlayerGet.OpenPanel_NewPlayer(onEnd);

    /// <summary>An item for the number of owned cats, only after a cat has joined.</summary>
    public void HandleRewardByCatCount(int newCats, Action onEnd)
    {
        if (newCats <= 0)
        {
            onEnd();
            return;
        }

        HandleItemRewardByCondition(UserStorage.GetTotalMyCatCount(), Constants.ITEM_OBTAIN_TYPE_CAT_COUNT, onEnd, static _ => { });
    }

    /// <summary>
    /// The offer of the first item by reward order of <paramref name="obtainType"/> that is not owned and whose obtain
    /// value is at most <paramref name="value"/>; the offer runs <paramref name="onEnd"/> when it is done.
    /// </summary>
    public void HandleItemRewardByCondition(int value, string obtainType, Action onEnd, Action<int> onItem)
    {
        var items = TableCatItem.instance;
        var due = items.GetItemIds(obtainType)
            .Where(id => !UserStorage.HasItem(id) && items.GetObtainValue(id) <= value)
            .OrderBy(id => items.GetData(id).RewardOrder)
            .ToList();
        if (due.Count == 0)
        {
            onEnd();
            return;
        }

        OfferItem(due[0], onEnd);
        onItem(due[0]);
    }

    /// <summary>
    /// The clear-count bonus once the clears reach what the next bonus needs: the bonus act, then the wheel or the
    /// bonus item. The clears are spent and the next bonus chosen as soon as that reward opens, so a quit during it
    /// never gives the same bonus again; a reward that cannot open spends nothing.
    /// </summary>
    public void HandleRewardByClearCount(Action onEnd)
    {
        CheckClearBonusRewardID();
        var need = GetClearCountForReward();
        if (UserStorage.GetClearCount() < need)
        {
            onEnd();
            return;
        }

        OpenStep<PopupBase>(PopupType.clearBonusAct, () =>
        {
            var reward = UserStorage.ClearBonusRewardID;
            var opened = reward == Constants.CLEAR_BONUS_REWARD_SPIN
                ? OpenStep<PopupBase>(PopupType.starReward, onEnd) is not null
                : OfferItem(reward, onEnd);
            if (opened)
            {
                UserStorage.MinusClearCount(need);
                SetNextClearBonusReward();
            }
        });
    }

    /// <summary>
    /// After the wheel, the unowned clear-count cushion of lowest reward order; after an item, or with every such
    /// cushion owned, the wheel. Wheel and cushions thus take turns until the cushions are all owned.
    /// </summary>
    public void SetNextClearBonusReward()
    {
        if (UserStorage.ClearBonusRewardID != Constants.CLEAR_BONUS_REWARD_SPIN)
        {
            UserStorage.ClearBonusRewardID = Constants.CLEAR_BONUS_REWARD_SPIN;
            return;
        }

        var items = TableCatItem.instance;
        var cushions = items.GetItemIds(Constants.ITEM_TYPE_BOX, Constants.ITEM_OBTAIN_TYPE_CLEAR_COUNT)
            .Where(id => !UserStorage.HasItem(id))
            .OrderBy(id => items.GetData(id).RewardOrder);
        UserStorage.ClearBonusRewardID = cushions.DefaultIfEmpty(Constants.CLEAR_BONUS_REWARD_SPIN).First();
    }

    /// <summary>The coin bank, opened to close in place, while its full reward waits.</summary>
    public void HandleBankRewardToReceive(Action onEnd)
    {
        if (!UserStorage.BankRewardToReceive)
        {
            onEnd();
            return;
        }

        OpenStep<PanelBank>(PopupType.bank, onEnd)?.SetCloseMode(PanelBank.CloseMode.noAct);
    }

    /// <summary>The rating prompt (<paramref name="onEnd"/> null: nothing runs after it).</summary>
    public void HandleReview(int newCats, Action? onEnd) => Review.HandleReview(newCats, onEnd ?? NoAction);

    /// <summary>
    /// The unlock of the first pack, in table order, that opens with stars, is still locked and needs no more stars
    /// than the player has; <paramref name="onEnd"/> learns whether the player went to its stage list.
    /// </summary>
    public void HandleLevelUnlock(Action<bool> onEnd)
    {
        var stars = UserStorage.TotalStar;
        var pack = TableLevelPack.instance.GetAllDatas().FirstOrDefault(p =>
            p.UnlockType == Constants.LEVEL_UNLOCK_TYPE_PAW && p.UnlockValue <= stars && IsLevelLocked(p.ID));
        if (pack is null)
        {
            onEnd(false);
            return;
        }

        if (OpenStep<PanelLevelUnlockConfirm>(PopupType.levelUnlockConfirm, NoAction) is not { } panel)
        {
            return;
        }

        panel.onClosedPanel = go =>
        {
            if (go)
            {
                UserStorage.CurLevelID = pack.ID;
                ChangeToSelectStage(pack.ID);
            }

            onEnd(go);
        };
        panel.Set(pack.ID);
    }

    /// <summary>
    /// Opens one step's popup with <paramref name="onClose"/> as its close action and hands it back for its
    /// <c>Set</c>; null, and the chain ends, when it cannot open.
    /// </summary>
    public T? OpenStep<T>(PopupType type, Action onClose)
        where T : PopupBase
    {
        if (OpenPopup(type, onClose) is not { } popup)
        {
            Log.Warning($"[GameManager] OpenStep:: {type} did not open; the reward chain ends here");
            return null;
        }

        if (popup is not T step)
        {
            Log.Error($"[GameManager] OpenStep:: the slot of {type} holds a {popup.GetType().Name}, not a {typeof(T).Name}");
            return null;
        }

        return step;
    }

    /// <summary>The item offer, which runs <paramref name="onEnd"/> itself when the player is done; false when it did not open.</summary>
    private bool OfferItem(int itemID, Action onEnd)
    {
        if (OpenStep<PanelItemReward>(PopupType.itemReward, NoAction) is not { } offer)
        {
            return false;
        }

        offer.Set(itemID, onEnd);
        return true;
    }

    /// <summary>A saved bonus that names no clear-count item (a damaged save) would stop every clear: the wheel takes its place.</summary>
    private static void CheckClearBonusRewardID()
    {
        var id = UserStorage.ClearBonusRewardID;
        if (id != Constants.CLEAR_BONUS_REWARD_SPIN && !TableCatItem.instance.GetItemIds(Constants.ITEM_OBTAIN_TYPE_CLEAR_COUNT).Contains(id))
        {
            Log.Error($"[GameManager] HandleRewardByClearCount:: the saved clear bonus {id} is no clear-count item; the wheel is next");
            UserStorage.ClearBonusRewardID = Constants.CLEAR_BONUS_REWARD_SPIN;
        }
    }
}
