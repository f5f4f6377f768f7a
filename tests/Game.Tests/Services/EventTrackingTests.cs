/*
 * Checks what EventTrackingControl makes of game events by dispatching them on the EventBus and
 * reading the records back from disk. StartAnalytics installs the back ends and subscribes the
 * bridge, Play dispatches a session, and Lines and Names parse product.jsonl and events.jsonl into
 * comparable values. The back ends are static, so they are reset before and after each test, and
 * the folder has to be chosen before they start.
 */
using System.Text.Json;
using Game.Tests.Flow;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Services;

/// <summary>
/// The bridge from game events to analytics, read back from the JSON-lines files of the local back ends after the
/// events a play produces: stage and daily starts, in-play buttons, pause and shop, a video's click and show.
/// </summary>
public sealed class EventTrackingTests : IDisposable
{
    private readonly LobbyScope lobby = new();
    private readonly string folder;

    public EventTrackingTests()
    {
        lobby.StartToTitle();
        folder = Path.Combine(Engine.Storage.Folders.Persistent, "analytics");
        AnalyticsPlatform.UseFiles(folder);
        ResetAnalytics();
    }

    public void Dispose()
    {
        ResetAnalytics();
        // The output folder is static as well, so it is pointed away from this lobby's persistent
        // folder before the lobby goes.
        AnalyticsPlatform.UseFiles(Path.Combine(Path.GetTempPath(), "pawslide-analytics-tests"));
        lobby.Dispose();
    }

    [Fact]
    public void A_played_stage_a_video_the_shop_and_a_daily_puzzle_reach_both_back_ends_in_their_own_spelling()
    {
        StartAnalytics();

        Play();

        // One name per dispatch in Play, in the same order. The numbers come from the game state
        // at that moment: puzzle 3 of the first pack gives "NOR:1:3", day 12 with index 2 gives
        // "DAY:12:2".
        string[] custom =
        [
            "GAME:NOR:1:3:START", "ACT:UnDo", "ACT:Hint", "ACT:CLICK_PAUSE", "ADVIDEO:hint:CLICK", "ADVIDEO:hint:SHOW",
            "ACT:OPEN_SHOP", "GAME:DAY:12:2:START",
        ];
        Assert.Equal(custom, Names("product.jsonl", "design"));
        // The second back end gets the same names with underscores for colons, for example
        // "ACT:UnDo" as "ACT_UnDo".
        Assert.Equal(custom.Select(n => n.Replace(':', '_')), Names("events.jsonl", "event"));
        Assert.Equal(
            ["start NOR_1 L3 Level_Progress", "start DAY_12 L2 Level_Progress"],
            Lines("product.jsonl").Where(r => Kind(r) == "progression").Select(r => $"{Field(r, "status")} {Field(r, "p1")} {Field(r, "p2")} {Field(r, "p3")}"));
        // The click is recorded as the request and the end of the advert as the load, both under
        // the placement passed as the event's value.
        Assert.Equal(
            ["request rewarded_video hint", "loaded rewarded_video hint"],
            Lines("product.jsonl").Where(r => Kind(r) == "ad").Select(r => $"{Field(r, "action")} {Field(r, "type")} {Field(r, "placement")}"));
    }

    [Fact]
    public void Started_twice_the_bridge_still_tracks_each_event_once()
    {
        StartAnalytics();
        // With the call in StartAnalytics this makes three Init calls; a second subscription would
        // double the names below.
        EventTrackingControl.instance.Init();
        EventTrackingControl.instance.Init();

        EventBus.Dispatch(GameEventType.OpenShop);
        EventBus.Dispatch(GameEventType.CLICK_AD, "shop");

        Assert.Equal(["ACT:OPEN_SHOP", "ADVIDEO:shop:CLICK"], Names("product.jsonl", "design"));
    }

    [Fact]
    public void Video_and_button_events_without_a_value_track_nothing()
    {
        StartAnalytics();

        // Dispatched without a value, these events carry no placement or button name to build a
        // tracked name from.
        EventBus.Dispatch(GameEventType.CLICK_AD);
        EventBus.Dispatch(GameEventType.AD_END);
        EventBus.Dispatch(GameEventType.ClickIngameButton);

        Assert.Empty(Names("product.jsonl", "design"));
    }

    [Fact]
    public void Without_any_tracking_back_end_a_play_is_skipped_without_a_crash()
    {
        // G.InitAnalytics is left out on purpose here, so the bridge listens with no back end
        // behind it.
        EventTrackingControl.instance.Init();

        Play();

        Assert.False(File.Exists(Path.Combine(folder, "product.jsonl")));
        Assert.Empty(lobby.Log.Errors);
    }

    [Fact]
    public void Without_the_product_back_end_the_custom_events_still_go_out_and_the_progression_is_skipped()
    {
        StartAnalytics();
        // Cleared after the set-up, so only the progression and ad records lose their target while
        // the custom events keep theirs.
        EventTrackingControl.IMPL = null;

        Play();

        // Eight is the number of dispatches in Play, and each yields one custom event.
        Assert.Equal(8, Names("product.jsonl", "design").Count());
        Assert.Equal(8, Names("events.jsonl", "event").Count());
        Assert.DoesNotContain(Lines("product.jsonl"), r => Kind(r) is "progression" or "ad");
    }

    /// <summary>
    /// The limit counts only in the first pack: stage 5 there gives 1 and stage 6 gives 5, while
    /// stage 3 of pack 2 already gives 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 5, 1)]
    [InlineData(1, 6, 5)]
    [InlineData(2, 3, 5)]
    public void Stage_starts_are_counted_one_by_one_on_the_first_five_stages_and_in_fives_after(int level, int puzzle, int basis)
    {
        GlobalData.CurLevelID = level;
        GlobalData.CurPuzzleID = puzzle;

        Assert.Equal(basis, EventTrackingControl.instance.GetBasePlayCount());
    }

    private static void ResetAnalytics()
    {
        AnalyticControl.Reset();
        ProductAnalyticsImpl.ResetShared();
        EventAnalyticsImpl.ResetShared();
        EventTrackingControl.IMPL = null;
    }

    private static string Kind(JsonElement record) => record.GetProperty("kind").GetString()!;

    /// <summary>
    /// A missing field reads as an empty string, so a record lacking it fails the comparison with
    /// readable text instead of an exception.
    /// </summary>
    private static string Field(JsonElement record, string name) =>
        record.GetProperty("fields").TryGetProperty(name, out var value) ? value.GetString()! : string.Empty;

    /// <summary>The start-up's analytics set-up, then one frame for the event back end's check.</summary>
    private void StartAnalytics()
    {
        G.InitAnalytics();
        EventTrackingControl.instance.Init();
        lobby.Driver.Frames(2);
    }

    /// <summary>The events of a short session: stage 3 of the first pack, a hint video, the shop, then the daily puzzle.</summary>
    private void Play()
    {
        GlobalData.CurLevelID = Constants.LEVEL_ID_BEGIN;
        GlobalData.CurPuzzleID = 3;
        EventBus.Dispatch(GameEventType.CreatePuzzle);
        EventBus.Dispatch(GameEventType.ClickIngameButton, "UnDo");
        EventBus.Dispatch(GameEventType.ClickIngameButton, "Hint");
        EventBus.Dispatch(GameEventType.OpenPause);
        EventBus.Dispatch(GameEventType.CLICK_AD, "hint");
        EventBus.Dispatch(GameEventType.AD_END, "hint");
        EventBus.Dispatch(GameEventType.OpenShop);
        // Day, index and level are set before the dispatch because the bridge reads them while it
        // handles the event.
        UserStorage.CurDailyDay = 12;
        UserStorage.CurDailyIndex = 2;
        GlobalData.CurLevelID = Constants.LEVEL_ID_DAILY;
        EventBus.Dispatch(GameEventType.CreatePuzzle);
    }

    /// <summary>
    /// A file that was not written counts as no records, which lets a test assert emptiness without
    /// checking for the file. Clone detaches each element from its parsed document.
    /// </summary>
    private List<JsonElement> Lines(string file)
    {
        var path = Path.Combine(folder, file);
        return File.Exists(path)
            ? [.. File.ReadAllLines(path).Where(l => l.Length > 0).Select(l => JsonDocument.Parse(l).RootElement.Clone())]
            : [];
    }

    private IEnumerable<string> Names(string file, string kind) =>
        Lines(file).Where(r => Kind(r) == kind).Select(r => r.GetProperty("name").GetString()!);
}
