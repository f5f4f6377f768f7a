/*
 * The title is started first, then each test adds the component it needs to a new object and
 * drives it directly. The mode tests share TwoModes, which fills a GameModeControl with two modes
 * for levels 1 and 2; Init must be called before the control is asked for anything. The level is
 * read from UserStorage.CurLevelID, so changing that value is how a test switches mode or stage
 * type. Music is checked through a recording audio device.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Input;
using Engine.Scene;
using Game.Tests.Flow;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Play;

/// <summary>The per-pack mode looks, the stage-type themes and the two developer test objects, on the main scene when they are present and called.</summary>
public sealed class ModeAndThemeControlTests : IDisposable
{
    private readonly LobbyScope scope = new();
    private readonly HeadlessAudioBackend audio = new();

    public ModeAndThemeControlTests()
    {
        // The recording device goes in before the title starts, so sounds from the start-up reach
        // it too.
        Sounds.Install(audio);
        scope.StartToTitle();
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_mode_shows_only_its_own_objects_and_follows_the_current_level()
    {
        var (control, first, second) = TwoModes();
        UserStorage.CurLevelID = 1;

        control.Init();
        Assert.Equal(1, control.modeType);
        Assert.True(first.objs[0].ActiveSelf);
        Assert.False(second.objs[0].ActiveSelf);

        // Init is not called again: storing the new level has to be enough to swap the objects
        // shown.
        UserStorage.CurLevelID = 2;

        Assert.Equal(2, control.modeType);
        Assert.False(first.objs[0].ActiveSelf);
        Assert.True(second.objs[0].ActiveSelf);
        Assert.Equal("Plate_2", control.GetSpriteName_Plate(2));
        Assert.Equal(120, control.GetModePrice(2));
        Assert.Equal(ObstacleFixedType.Fixed_002, control.GetObstacleFixedType(2));
        // Only the second mode has a label, so getting this very one shows that the lookup uses
        // the current mode.
        Assert.Same(second.lblCurMove, control.GetLabel_CurMove());
    }

    [Fact]
    public void A_stored_daily_level_starts_the_modes_on_the_first_pack()
    {
        var (control, _, _) = TwoModes();
        UserStorage.CurLevelID = Constants.LEVEL_ID_DAILY;

        control.Init();

        // Init writes the first pack's id back to storage in place of the daily one, and the mode
        // then follows that value.
        Assert.Equal(Constants.LEVEL_ID_BEGIN, UserStorage.CurLevelID);
        Assert.Equal(Constants.LEVEL_ID_BEGIN, control.modeType);
        // Both sides are sorted because only the set of pack ids matters, not the order of the
        // dictionary's keys.
        Assert.Equal(TableLevelPack.instance.GetAllLevelIdsExceptDaily().Order(), control.stageThemeInfos.Keys.Order());
    }

    [Fact]
    public void A_stage_keeps_the_theme_first_chosen_for_it_and_a_packs_first_stage_takes_the_first_stage_theme()
    {
        var (control, _, _) = TwoModes();
        control.Init();
        var firstStage = TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(1));

        // theme_003 is the first mode's firstStageBlock and is not in its blockThemes list, so it
        // can only come from the rule for the first stage.
        Assert.Equal(BlockTheme.theme_003, control.GetBlockTheme(1, firstStage));
        // ToList asks for the 20 themes now and keeps the answers. Left lazy, the query would run
        // again in the comparison below and would no longer hold the first choices.
        var later = Enumerable.Range(firstStage + 1, 20).Select(stage => control.GetBlockTheme(1, stage)).ToList();
        Assert.All(later, theme => Assert.Contains(theme, new[] { BlockTheme.theme_001, BlockTheme.theme_002 }));
        Assert.Equal(later, Enumerable.Range(firstStage + 1, 20).Select(stage => control.GetBlockTheme(1, stage)));
        Assert.True(control.IsFirstStage(1, firstStage));
        Assert.False(control.IsFirstStage(1, firstStage + 1));
    }

    [Fact]
    public void The_music_changes_only_for_a_new_name_and_remembers_the_one_before()
    {
        var (control, _, _) = TwoModes();
        control.Init();
        // Counted after Init, so music started by then does not add to the single start expected
        // below.
        var started = audio.Started.Count;

        control.SetBGM("BGM_Garden");
        control.SetBGM("BGM_Garden");

        Assert.Equal(started + 1, audio.Started.Count);
        Assert.Equal("BGM_Garden", Sounds.MusicName);
        Assert.Equal("BGM_Garden", control.curBGM);
        // The second call with the same name must leave this alone; otherwise BGM_Garden would
        // have replaced the earlier name.
        Assert.Equal("BGM_Default", control.oldBGM);
    }

    [Fact]
    public void The_stage_type_themes_follow_the_level_and_show_none()
    {
        var control = new GameObject("Themes").AddComponent<IngameThemeControl>();
        var info = new IngameThemeControl.ThemeInfo();
        info.objs.Add(new GameObject("ThemeLook"));
        control.themeInfos.Add(info);

        // The one theme keeps its default stage type, which does not match level 2. Its object is
        // therefore hidden and the lookups below give null.
        control.Init();
        UserStorage.CurLevelID = 2;

        Assert.Equal(2, control.stageType);
        Assert.False(info.objs[0].ActiveSelf);
        Assert.Null(control.GetThemeInfo(2));
        Assert.Null(control.GetLabel_BestMove());
    }

    [Fact]
    public void The_curve_test_rides_its_waypoints_on_the_key_and_ends_on_the_last()
    {
        var host = new GameObject("Curve");
        var curve = host.AddComponent<CurveTest>();
        // The path goes 2 units right and then 2 up, so the end differs from the start on both
        // axes.
        foreach (var (x, y) in new[] { (0f, 0f), (2f, 0f), (2f, 2f) })
        {
            var point = new GameObject("Waypoint");
            point.Transform.Position = new Vector3(x, y, 0f);
            curve.waypoints.Add(point);
        }

        // A frame runs before the key press so the new component is already being updated when Q
        // goes down.
        scope.Driver.Frames();
        scope.Driver.PressKey(Key.Q);
        // Ten frames leave the ride partway, strictly between 0 and 1; the 70 that follow are
        // enough to finish it.
        scope.Driver.Frames(10);
        Assert.True(curve.tween);
        Assert.InRange(curve.currentPathPercent, 0.001f, 0.999f);

        scope.Driver.Frames(70);
        Assert.False(curve.tween);
        Assert.Equal(new Vector3(2f, 2f, 0f), host.Transform.Position);
    }

    [Fact]
    public void The_time_test_object_switches_itself_off()
    {
        var host = new GameObject("NtpTest");

        host.AddComponent<NTPTimeTest>();
        scope.Driver.Frames();

        Assert.False(host.ActiveSelf);
    }

    /// <summary>
    /// Builds two modes that differ in each value the tests read and returns them before Init, so a
    /// test can set the stored level first. Plate, price, obstacle and label are filled in only for
    /// the second mode, so reading them proves that mode was chosen.
    /// </summary>
    private static (GameModeControl Control, GameModeControl.ModeInfo First, GameModeControl.ModeInfo Second) TwoModes()
    {
        var control = new GameObject("Modes").AddComponent<GameModeControl>();
        var first = new GameModeControl.ModeInfo { modeType = 1, bgmName = "BGM_Default", firstStageBlock = BlockTheme.theme_003 };
        first.blockThemes.AddRange([BlockTheme.theme_001, BlockTheme.theme_002]);
        first.objs.Add(new GameObject("Look1"));
        var second = new GameModeControl.ModeInfo
        {
            modeType = 2, imgNamePlate = "Plate_2", bgmName = "BGM_Garden", price = 120, obstacleFixed = ObstacleFixedType.Fixed_002,
            lblCurMove = Game.Views.Ui.UiParts.Label(new GameObject("Labels").Transform, "Cur", string.Empty, Vector2.Zero, Vector2.One, 10, 1),
        };
        second.objs.Add(new GameObject("Look2"));
        control.modeInfos.AddRange([first, second]);
        return (control, first, second);
    }
}
