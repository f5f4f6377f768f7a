/*
 * Builds, for each tracked event type, a table of achievement ids and targets, and routes progress
 * events to the matching table. Init subscribes to the event bus and fills the tables by
 * reflecting over the string constants in Constants, so adding a constant that fits a family's
 * pattern adds a target without a change here. An event then passes a type filter and a lookup in
 * the shared table dictionary before its value reaches UpdateInfo, whose body is empty. OnDestroy
 * ends the subscription.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// Once started (nothing in the game starts it), keeps for eight kinds of counted progress the achievement ids with
/// their targets and follows the matching events; it reports nothing to the game service.
/// </summary>
public sealed partial class AchievementControl : SingletonMB<AchievementControl>
{
    /// <summary>
    /// Empty until Init or one of the InitInfo methods runs; holds at most one table per event
    /// type.
    /// </summary>
    public Dictionary<GameEventType, AchievementInfo> infos { get; } = [];

    public bool isStarted { get; private set; }

    /// <summary>
    /// May be called again: the flag keeps the handler subscribed once, while the tables are
    /// rebuilt on each call.
    /// </summary>
    public void Init()
    {
        if (!isStarted)
        {
            isStarted = true;
            EventBus.Subscribe<GameEventType>(OnGameEvent);
        }

        InitInfos();
    }

    /// <summary>
    /// Must list the same events as InitInfos: one missing here is filtered out in OnGameEvent, and
    /// one missing there finds no table.
    /// </summary>
    public static bool IsAchievementEvent(GameEventType e) => e is GameEventType.PlayGames or GameEventType.GetStars
        or GameEventType.OnUnlockLevel or GameEventType.PushBlock or GameEventType.ChangePlayDays or GameEventType.UseHint
        or GameEventType.GetMyPlayer or GameEventType.GetPerfect;

    public void InitInfos()
    {
        infos.Clear();
        InitInfo_PlayGames();
        InitInfo_GetStars();
        InitInfo_OnUnlockLevel();
        InitInfo_PushBlock();
        InitInfo_ChangePlayDays();
        InitInfo_UseHint();
        InitInfo_GetMyPlayer();
        InitInfo_GetPerfect();
    }

    public void InitInfo_PlayGames() => AddFamily(GameEventType.PlayGames, PlayGamesIds());

    public void InitInfo_GetStars() => AddFamily(GameEventType.GetStars, StarsIds());

    public void InitInfo_OnUnlockLevel() => AddFamily(GameEventType.OnUnlockLevel, OpenLevelIds());

    public void InitInfo_PushBlock() => AddFamily(GameEventType.PushBlock, PushTimesIds());

    public void InitInfo_ChangePlayDays() => AddFamily(GameEventType.ChangePlayDays, PlayDaysIds());

    public void InitInfo_UseHint() => AddFamily(GameEventType.UseHint, HintUseTimesIds());

    public void InitInfo_GetMyPlayer() => AddFamily(GameEventType.GetMyPlayer, MyPlayerNumIds());

    public void InitInfo_GetPerfect() => AddFamily(GameEventType.GetPerfect, PerfectIds());

    protected override void OnDestroy()
    {
        if (isStarted)
        {
            EventBus.Unsubscribe<GameEventType>(OnGameEvent);
        }

        base.OnDestroy();
    }

    [GeneratedRegex(@"^ACHIEVEMENT_PLAY_GAMES_(\d+)$")]
    private static partial Regex PlayGamesIds();

    [GeneratedRegex(@"^ACHIEVEMENT_STARS_(\d+)$")]
    private static partial Regex StarsIds();

    [GeneratedRegex(@"^ACHIEVEMENT_OPEN_LEVEL_(\d+)$")]
    private static partial Regex OpenLevelIds();

    [GeneratedRegex(@"^ACHIEVEMENT_PUSH_TIMES_(\d+)$")]
    private static partial Regex PushTimesIds();

    /// <summary>
    /// The number sits mid-id here, so ACHIEVEMENT_PLAY_7_DAYS gives 7; the digits required right
    /// after PLAY_ keep the PLAY_GAMES ids out.
    /// </summary>
    [GeneratedRegex(@"^ACHIEVEMENT_PLAY_(\d+)_DAYS$")]
    private static partial Regex PlayDaysIds();

    [GeneratedRegex(@"^ACHIEVEMENT_HINT_USE_TIMES_(\d+)$")]
    private static partial Regex HintUseTimesIds();

    [GeneratedRegex(@"^ACHIEVEMENT_MY_PLAYER_NUM_(\d+)$")]
    private static partial Regex MyPlayerNumIds();

    [GeneratedRegex(@"^ACHIEVEMENT_PERFECT_(\d+)$")]
    private static partial Regex PerfectIds();

    /// <summary>Every achievement id of the game's constants that the family matches, its number as its target.</summary>
    private void AddFamily(GameEventType e, Regex family)
    {
        var info = new AchievementInfo(e);
        foreach (var field in typeof(Constants).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // IsLiteral comes first because GetRawConstantValue throws for a field that is not a
            // constant. The pattern is tested against the constant's value, not its field name:
            // the value ACHIEVEMENT_STARS_50 would be stored with target 50.
            if (field.IsLiteral && field.GetRawConstantValue() is string id && family.Match(id) is { Success: true } match)
            {
                info.AddTarget(id, float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
            }
        }

        // Assigning by key replaces an earlier table, so a single InitInfo method can be rerun
        // alone.
        infos[e] = info;
    }

    /// <summary>An achievement event looks up its table; nothing further is done with the value.</summary>
    private void OnGameEvent(GameEventType e, object param)
    {
        // Only a boxed int passes; a null or a value of another type is ignored. For
        // OnUnlockLevel, UserStorage sends the open level plus one.
        if (IsAchievementEvent(e) && param is int value && infos.TryGetValue(e, out var info))
        {
            info.UpdateInfo(value);
        }
    }

    /// <summary>The achievement ids of one event with their target values.</summary>
    public sealed class AchievementInfo(GameEventType eventType)
    {
        public GameEventType eventType { get; } = eventType;

        public Dictionary<string, float> targetValues { get; } = [];

        /// <summary>
        /// A repeated id overwrites its target instead of throwing.
        /// </summary>
        public void AddTarget(string id, float target) => targetValues[id] = target;

        /// <summary>Progress is not reported anywhere yet.</summary>
        public void UpdateInfo(float value)
        {
        }
    }
}
