using Engine.Scene;

/// <summary>
/// Whether a new cat joins after a clear: the current cat once it is friendly enough, else the cat its level gives.
/// The new-cat popup makes it owned when set; the check hands on 1 when it opened that popup, 0 otherwise.
/// </summary>
public sealed class PlayerGetChecker : Component
{
    private static readonly Action<int> NoEnd = static _ => { };

    /// <summary>Steps queued to run one after another; nothing fills it.</summary>
    public List<Action<int>> popupScheduler { get; } = [];

    public int curScheduleIndex { get; set; } = -1;

    public int rewardCount { get; set; }

    public Action<int> onEnd { get; set; } = NoEnd;

    public void OpenPanel_NewPlayer(Action<int> onEnd)
    {
        var cat = UserStorage.CurPlayer;
        if (cat <= 0 || !UserStorage.DidCatAppearance(cat))
        {
            onEnd(0);
            return;
        }

        var table = TableCat.instance;
        if (table.IsObtainTypePaw(cat) && !UserStorage.HasCat(cat) && UserStorage.GetFriendShip(cat) >= table.GetObtainValue(cat))
        {
            OpenPanel_PlayerReward(cat, table.GetObtainValue(cat), onEnd);
            return;
        }

        var given = table.GetRewardCatByCatLevel(cat, UserStorage.GetCatLevel(cat));
        if (given > 0 && !UserStorage.HasCat(given))
        {
            OpenPanel_PlayerReward(given, 0, onEnd);
            return;
        }

        onEnd(0);
    }

    /// <summary>The new-cat popup for <paramref name="catID"/>, which costs it <paramref name="obtainValue"/> friendship; 1 when it closes.</summary>
    public void OpenPanel_PlayerReward(int catID, int obtainValue, Action<int> onEnd) =>
        GameManager.instance?.OpenStep<PanelPlayerReward>(Zelbo.PopupType.playerReward, () => onEnd(1))?.Set(catID, obtainValue);

    /// <summary>Runs the next queued step with the count so far, or the end action once the queue is done.</summary>
    public void PlayNextSchedule()
    {
        curScheduleIndex++;
        if (HasNoSchedule(curScheduleIndex))
        {
            var end = onEnd;
            onEnd = NoEnd;
            end(rewardCount);
            return;
        }

        popupScheduler[curScheduleIndex](rewardCount);
    }

    public bool HasNoSchedule(int index) => index < 0 || index >= popupScheduler.Count;
}
