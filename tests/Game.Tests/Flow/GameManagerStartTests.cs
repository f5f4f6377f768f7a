/*
 * Checks what the manager does between loading the main scene and showing the title. Each test
 * prepares saved data or folders first, because the start reads them, then calls StartToTitle and
 * inspects the recorded steps, the stored values and the disk. The scope gives each test an empty
 * store and its own data folder, so without preparation the start is that of a new player.
 */
using Engine.Storage;
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The manager's start on a fresh install: its steps in order and what a new player starts with.</summary>
public sealed class GameManagerStartTests : IDisposable
{
    private readonly LobbyScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_fresh_install_starts_every_manager_in_the_fixed_order_then_the_title()
    {
        scope.StartToTitle();

        // The whole list is compared in order, so adding, dropping or moving a start step has to
        // be matched here. The change to the title comes last, once the other steps are through.
        Assert.Equal(
            [
                "Subscribe", "DateRoutine", "InitAttendance", "InitAds", "InitLanguage", "InitTable", "UserStorage",
                "PopupControl", "PlayerInfos", "BlockPool", "SceneChanger", "EventTracking", "DailyPuzzleChecker",
                "BannerCheck", "Notification", "IngameCoin", "InitSound", "LoginCheckSocial", "BackButton",
                "InitBasicItems", "CheckNewModes", "InitBundleVersion", "DeleteProfilePictures", "ChangeToTitle",
            ],
            scope.Manager.startSteps);
        Assert.Equal(SceneType.title, scope.Manager.GetCurSceneType());
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void A_new_player_gets_the_first_attendance_the_old_modes_the_basic_cushion_and_the_build_version()
    {
        var pictures = Path.Combine(Folders.Persistent, GameManager.CatProfileFolder);
        Directory.CreateDirectory(pictures);
        // A leftover picture gives the delete step something to remove; the folder has content, so
        // the removal has to take the files with it.
        File.WriteAllText(Path.Combine(pictures, "Cat_1.png"), "old");

        scope.StartToTitle();

        Assert.False(UserStorage.FirstAttendance);
        Assert.True(UserStorage.Attendance);
        Assert.Equal(TableLevelPack.instance.GetAllLevelIdsExceptDaily(), UserStorage.OldModes);
        Assert.DoesNotContain(Constants.LEVEL_ID_DAILY, UserStorage.OldModes);
        Assert.True(UserStorage.HasItem(Constants.BASIC_CUSHION_ID_0));
        Assert.Equal(GameManager.BuildBundleVersion, UserStorage.BundleVersion);
        Assert.True(UserStorage.Notification);
        Assert.False(Directory.Exists(pictures));
    }

    [Fact]
    public void A_returning_player_keeps_the_old_modes_list_and_the_pictures()
    {
        // With the stored version equal to the build's, the start counts as a return and the
        // delete step does not run, which the missing step name below confirms.
        UserStorage.BundleVersion = GameManager.BuildBundleVersion;
        UserStorage.IsFirstStageCleared = true;
        // A one-entry list differs from the full list a new player gets, so an overwrite would
        // show.
        UserStorage.OldModes = [1];
        var pictures = Path.Combine(Folders.Persistent, GameManager.CatProfileFolder);
        Directory.CreateDirectory(pictures);

        scope.StartToTitle();

        Assert.Equal([1], UserStorage.OldModes);
        Assert.True(Directory.Exists(pictures));
        Assert.DoesNotContain("DeleteProfilePictures", scope.Manager.startSteps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_three_advert_hooks_are_installed_with_or_without_the_no_adverts_flag(bool noAds)
    {
        // Must be stored before the start, which decides there whether the advert control is
        // initialised. The hooks are expected either way; isInited is the opposite of the flag.
        UserStorage.NoAds = noAds;

        scope.StartToTitle();

        Assert.NotNull(AdsManager.instance.onTryShowingAD);
        Assert.NotNull(AdsManager.instance.onShowAD);
        Assert.NotNull(AdsManager.instance.onHandleADEnd);
        Assert.Equal(!noAds, scope.Manager.adsPlayControl!.isInited);
    }
}
