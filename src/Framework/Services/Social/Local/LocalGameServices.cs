/*
 * Answers the platform interface from a SQLite file instead of a server. Requests with a callback
 * go through Answer, which waits the configured seconds and only then touches the database and
 * calls back, so their results reflect the data at answer time. Authenticate has to succeed first
 * for reports and achievements, because it sets the local player id they use. The screens take
 * another path: they read through the "Now" methods without a delay. Database failures arrive as
 * null or false and are turned into empty arrays or failed answers.
 */
using System.Collections;
using Engine.Content;
using Engine.Routines;
using Engine.Storage;

namespace Zelbo;

/// <summary>
/// A local game-services platform: one local player account, best scores, achievements and profiles in
/// "services.db" in the data folder, and leaderboard and achievement screens drawn with the UI toolkit. Answers come
/// a short real-time delay later, as a server's would; the sign-in behaves as its settings say.
/// </summary>
public sealed class LocalGameServices : IGameServicesPlatform
{
    private readonly LocalGameServicesSettings settings;
    private readonly ServicesDatabase database;
    /// <summary>
    /// Null until a sign-in has obtained an id from the database, and null again if a later sign-in
    /// cannot read it. The achievement reads test this field rather than IsAuthenticated.
    /// </summary>
    private string? localId;

    public LocalGameServices()
        : this(Assets.LoadSettings<LocalGameServicesSettings>(), Path.Combine(Folders.Persistent, ServicesDatabase.FileName))
    {
    }

    public LocalGameServices(LocalGameServicesSettings settings, string databasePath)
    {
        this.settings = settings;
        database = new ServicesDatabase(databasePath);
    }

    public bool IsAuthenticated { get; private set; }

    public bool Activated { get; private set; }

    public string UserId => IsAuthenticated ? localId ?? string.Empty : string.Empty;

    public string UserName => IsAuthenticated ? settings.playerName : string.Empty;

    public void Activate(bool debugLog) => Activated = true;

    /// <summary>
    /// The setting is trimmed and compared in lower case, so " Refuse " counts as "refuse". With
    /// "never" the callback is not called at all, so a caller must not depend on an answer; any
    /// other text, "ok" included, signs in.
    /// </summary>
    public void Authenticate(Action<bool> onAnswer)
    {
        switch (settings.signIn.Trim().ToLowerInvariant())
        {
            case "never":
                return;
            case "refuse":
                Answer(() => onAnswer(false));
                return;
            default:
                Answer(() =>
                {
                    // Read inside the delayed action, so IsAuthenticated stays as it was until the
                    // answer arrives. An unusable database gives null and the sign-in is answered
                    // with false.
                    localId = database.LocalPlayer(settings.playerName);
                    IsAuthenticated = localId is not null;
                    onAnswer(IsAuthenticated);
                });
                return;
        }
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> onAnswer)
    {
        // Set at once, before the delay and whatever the outcome of the write, so the leaderboard
        // screen opens on this board even if the report is refused.
        LeaderboardId = leaderboardId;
        AsLocal(onAnswer, id => database.ReportScore(leaderboardId, id, score));
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> onAnswer) =>
        AsLocal(onAnswer, id => database.ReportProgress(id, achievementId, percent));

    /// <summary>
    /// Passes null both when nobody is signed in and when the database fails; a signed-in player
    /// without progress gets an empty array.
    /// </summary>
    public void LoadAchievements(Action<GameServiceAchievement[]?> onLoaded) =>
        Answer(() => onLoaded(localId is null ? null : database.Achievements(localId)));

    public void ShowLeaderboardUI() => GameServicesScreen.instance.ShowLeaderboard(this);

    public void ShowAchievementsUI() => GameServicesScreen.instance.ShowAchievements(this);

    public void LoadUsers(string[] userIds, Action<GameServiceProfile[]> onLoaded) =>
        Answer(() => onLoaded(database.Profiles(userIds) ?? []));

    /// <summary>
    /// A failed read becomes an empty array, so the caller cannot tell it from a board without
    /// scores.
    /// </summary>
    public void LoadScores(string leaderboardId, Action<GameServiceScore[]> onLoaded) =>
        Answer(() => onLoaded(database.Scores(leaderboardId) ?? []));

    /// <summary>
    /// Fills the caller's object in place when the delay ends, so id, from and count are read then,
    /// not at the call. On failure the object is left untouched.
    /// </summary>
    public void LoadLeaderboard(GameServiceLeaderboard leaderboard, Action<bool> onLoaded) => Answer(() =>
    {
        var all = database.Scores(leaderboard.id);
        if (all is null)
        {
            onLoaded(false);
            return;
        }

        leaderboard.maxRange = (uint)all.Length;
        // Searched in the whole board, so the local score is found even when it lies outside the
        // requested page; null when the player has none.
        leaderboard.localUserScore = Array.Find(all, s => s.userID == localId);
        // Ranks start at 1 and Skip counts from 0: from 11 with count 10 skips ten scores and
        // returns ranks 11 to 20. A from below 1 starts at the top, and a negative count gives an
        // empty page.
        leaderboard.scores = [.. all.Skip(Math.Max(0, leaderboard.from - 1)).Take(Math.Max(0, leaderboard.count))];
        onLoaded(true);
    });

    /// <summary>Another player on this device's boards (rivals for a demo, or a test's fixture).</summary>
    public bool AddRival(string id, string name, string leaderboardId, long score, bool isFriend = false) =>
        database.AddPlayer(id, name, isFriend) && database.ReportScore(leaderboardId, id, score);

    /// <summary>The board the leaderboard screen opens on: the last one a score was reported to.</summary>
    public string LeaderboardId { get; set; } = string.Empty;

    /// <summary>What the screens show, read at once.</summary>
    internal GameServiceScore[] ScoresNow(string leaderboardId) => database.Scores(leaderboardId) ?? [];

    internal GameServiceProfile[] ProfilesNow(IEnumerable<string> ids) => database.Profiles(ids) ?? [];

    internal GameServiceAchievement[] AchievementsNow() => localId is null ? [] : database.Achievements(localId) ?? [];

    /// <summary>
    /// The sign-in is tested after the delay, not when the report is made. The write is skipped
    /// when it fails the test, and the caller gets false, as for a failed write.
    /// </summary>
    private void AsLocal(Action<bool> onAnswer, Func<string, bool> write) =>
        Answer(() => onAnswer(IsAuthenticated && localId is not null && write(localId)));

    /// <summary>
    /// Each answer runs as its own task and the handle is dropped, so a pending answer cannot be
    /// cancelled from here.
    /// </summary>
    private void Answer(Action answer) => _ = new EngineTask(After(settings.answerSeconds, answer));

    private static IEnumerator After(float seconds, Action answer)
    {
        yield return new WaitForSecondsRealtime(seconds);
        answer();
    }
}
