using Zelbo;

/// <summary>Cats outside the collection document: the current cat and cushion, the owned list, the queue, bought packs.</summary>
public static partial class UserStorage
{
    /// <summary>Set true when a cat not owned before is won; the collection deletes it when it opens.</summary>
    public const string KEY_NEW_CAT_EXIST = "_NEW_CAT_EXIST";

    private const string KeyPlayerRewardCount = "playerRewardCount";
    private const string KeyPlayerGetQueue = "User.PlayerGetQueue";

    /// <summary>The cat of the current stage; on change, no event.</summary>
    public static int CurPlayer
    {
        get => CheckedPrefs.GetInt(Constants.KEY_CUR_PLAYER, -1);
        set => ChangeInt(Constants.KEY_CUR_PLAYER, -1, value);
    }

    /// <summary>The cushion under the current cat.</summary>
    public static int CurCushion
    {
        get => CheckedPrefs.GetInt("CurCushion", 1);
        set => CheckedPrefs.SetInt("CurCushion", value);
    }

    public static int ClearedNumAfterGettingCat
    {
        get => CheckedPrefs.GetInt("ClearedNumAfterGettingCat", 0);
        set => CheckedPrefs.SetInt("ClearedNumAfterGettingCat", value);
    }

    /// <summary>The item id of the next clear bonus, or <see cref="Constants.CLEAR_BONUS_REWARD_SPIN"/> for the wheel.</summary>
    public static int ClearBonusRewardID
    {
        get => CheckedPrefs.GetInt(Constants.KEY_CLEAR_BONUS_REWARD_ID, Constants.CLEAR_BONUS_REWARD_SPIN);
        set => CheckedPrefs.SetInt(Constants.KEY_CLEAR_BONUS_REWARD_ID, value);
    }

    public static List<int> MyPlayers
    {
        get => GetIntList(Constants.KEY_MY_PLAYERS);
        set => SetIntList(Constants.KEY_MY_PLAYERS, value);
    }

    public static int PlayerRewardTotalCount
    {
        get => CheckedPrefs.GetInt(KeyPlayerRewardCount, 0);
        set => CheckedPrefs.SetInt(KeyPlayerRewardCount, value);
    }

    public static List<int> PlayerGetQueue
    {
        get => GetIntList(KeyPlayerGetQueue);
        set => SetIntList(KeyPlayerGetQueue, value);
    }

    /// <summary>Level packs bought with coins.</summary>
    public static List<int> PurchasedStage
    {
        get => GetIntList(Constants.KEY_PURCHASED_STAGE);
        set => SetIntList(Constants.KEY_PURCHASED_STAGE, value);
    }

    /// <summary>True for -1 (the random cat), else whether the cat is in the owned list.</summary>
    public static bool HasPlayer(int id) => id == -1 || MyPlayers.Contains(id);

    /// <summary>Adds a cat not yet owned; a cat won by a condition (not -1) also counts as a reward.</summary>
    public static void AddPlayer(int id, PlayerGetType getType)
    {
        if (HasPlayer(id))
        {
            return;
        }

        var players = MyPlayers;
        players.Add(id);
        MyPlayers = players;
        if (getType != PlayerGetType.none)
        {
            PlayerRewardTotalCount += 1;
        }

        Announce(GameEventType.GetMyPlayer, players.Count);
    }

    public static void AddRewardPlayer(int id) => AddPlayer(id, PlayerGetType.playGames);

    public static void AddDefaultPlayer(int id) => AddPlayer(id, PlayerGetType.none);

    public static int GetMyPlayerCount() => MyPlayers.Count;

    public static void PushPlayerQueue(int id) => AppendAbsent(PlayerGetQueue, id, queue => PlayerGetQueue = queue);

    public static bool HasPlayerQueue(int id) => PlayerGetQueue.Contains(id);

    public static int GetPlayerQueueCount() => PlayerGetQueue.Count;

    /// <summary>Removes and returns the first queued cat; the queue must not be empty.</summary>
    public static int PopPlayerQueue()
    {
        var queue = PlayerGetQueue;
        if (queue.Count == 0)
        {
            throw new InvalidOperationException("The cat queue is empty");
        }

        var first = queue[0];
        queue.RemoveAt(0);
        PlayerGetQueue = queue;
        return first;
    }

    public static bool HasStage(int stageType) => PurchasedStage.Contains(stageType);

    public static void AddStageType(int stageType) => AppendAbsent(PurchasedStage, stageType, stages => PurchasedStage = stages);
}
