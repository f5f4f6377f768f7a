/*
 * Runs the lobby's screen changes on simulated time and checks what happens on either side of the
 * fade's dark point. A test asks the manager for a change, moves the clock with the driver or
 * waits until things settle, then reads the current screen, the recorded events and the stored
 * level and stage. The level and stage live in static classes, so tests set them themselves before
 * asking for a change. Start-up is itself a change, so events and steps recorded during it are
 * cleared before the part under test.
 */
using Engine.Scene;
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>Screen changes behind the fade: one change at a time, the switch at the dark point, dropped changes touching nothing.</summary>
public sealed class SceneChangerTests : IDisposable
{
    private readonly LobbyScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void No_screen_is_current_until_the_first_fade_reaches_its_dark_point()
    {
        // Loading by hand instead of going straight to the title keeps the first fade observable
        // from its beginning.
        scope.Load();
        scope.Driver.Frames();

        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.transition));
        Assert.Equal(SceneType.none, scope.Manager.GetCurSceneType());
        // Stopping 0.1 s short of the fade length must still show no screen. The switch then comes
        // while the transition popup is open and input is blocked.
        scope.Driver.Seconds(PanelTransition.FadeSeconds - 0.1f);
        Assert.Equal(SceneType.none, scope.Manager.GetCurSceneType());

        scope.Driver.Until(() => scope.Manager.GetCurSceneType() != SceneType.none);
        Assert.Equal(SceneType.title, scope.Manager.GetCurSceneType());
        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.transition));
        Assert.True(scope.Manager.IsScreenBlocked());
    }

    [Fact]
    public void Two_changes_asked_for_in_one_frame_make_one()
    {
        scope.StartToTitle();
        scope.Events.Clear();

        scope.Manager.ChangeTo(SceneType.SelectLevel);
        scope.Manager.ChangeTo(SceneType.SelectStage);
        scope.UntilSettled();

        Assert.Equal(SceneType.SelectLevel, scope.Manager.GetCurSceneType());
        Assert.Equal(1, scope.Count(GameEventType.ChangeScene));
        Assert.Equal(SceneType.title, scope.Manager.sceneChanger.prevScene?.GetSceneType());
    }

    [Fact]
    public void A_change_to_the_current_screen_runs_exit_hide_show_enter_in_order()
    {
        var steps = new List<string>();
        scope.Load();
        var screen = new GameObject("Recording").AddComponent<RecordingScreen>();
        screen.Type = SceneType.title;
        screen.Steps = steps;
        // The recording screen takes the first slot before any frame runs, so the opening change
        // already lands on it.
        scope.Manager.sceneChanger.scenes[0] = screen;
        scope.Driver.Frames();
        scope.UntilSettled();
        steps.Clear();

        scope.Manager.ChangeTo(SceneType.title);
        scope.UntilSettled();

        Assert.Equal(["title.Exit", "title.Hide", "title.Show", "title.Enter"], steps);
        Assert.Same(screen, scope.Manager.sceneChanger.prevScene);
        Assert.Same(screen, scope.Manager.sceneChanger.curScene);
    }

    [Fact]
    public void A_change_dropped_during_a_fade_leaves_the_level_and_stage_alone()
    {
        scope.StartToTitle();
        GlobalData.CurLevelID = 3;
        GlobalData.CurPuzzleID = 7;
        UserStorage.CurLevelID = 3;
        // This change starts the fade that makes the manager drop the three calls below. Their
        // arguments 5 and 9 differ from the stored 3 and 7, so a dropped call that wrote anything
        // would show.
        scope.Manager.ChangeTo(SceneType.SelectLevel);

        scope.Manager.ChangeToGame(5);
        scope.Manager.ChangeToSelectStage(9);
        scope.Manager.ChangeToDailyPuzzle();
        scope.UntilSettled();

        Assert.Equal(3, GlobalData.CurLevelID);
        Assert.Equal(7, GlobalData.CurPuzzleID);
        Assert.Equal(3, UserStorage.CurLevelID);
        Assert.Equal(SceneType.SelectLevel, scope.Manager.GetCurSceneType());
    }

    [Fact]
    public void A_change_to_a_stage_stores_the_current_level_before_the_fade_starts()
    {
        scope.StartToTitle();
        GlobalData.CurLevelID = 3;
        scope.Events.Clear();

        scope.Manager.ChangeToGame(5);

        // No frame runs between the call and these checks, so the ids must be written inside the
        // call itself.
        Assert.Equal(3, UserStorage.CurLevelID);
        Assert.Equal(5, GlobalData.CurPuzzleID);
        Assert.Equal([GameEventType.ChangeCurLevelID, GameEventType.OpenPanel], scope.Events.Take(2));
    }
}
