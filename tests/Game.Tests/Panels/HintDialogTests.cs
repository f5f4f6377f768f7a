/*
 * Checks the use-a-hint dialog by opening it through DialogScope and handing it two callbacks with
 * Set: the first runs when a stored hint is used, the second when a video has been watched. The
 * dialog reports back only through these, so the tests record when they run and whether the dialog
 * is still open at that moment. Adverts fail unless AdvertsSucceed is called before the click.
 */
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The use-a-hint dialog: which layout shows, using a stored hint, and the video for a free one.</summary>
public sealed class HintDialogTests : IDisposable
{
    private readonly DialogScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(0, false, "ModeNoHint")]
    [InlineData(1, false, "ModeNormal")]
    [InlineData(5, false, "ModeNormal")]
    [InlineData(5, true, "ModeOnlyAD")]
    [InlineData(0, true, "ModeOnlyAD")]
    public void One_layout_shows_for_the_screen_and_the_hint_count(int hints, bool daily, string shown)
    {
        UserStorage.Hint = hints;
        if (daily)
        {
            // The daily screen decides the layout before the hint count does: with 5 hints or with
            // none, only the advert layout shows.
            scope.Manager.ChangeToDailyPuzzle();
            scope.Lobby.UntilSettled();
        }

        var hint = scope.Open<PanelHint>(PopupType.hint);
        hint.Set(static () => { }, static () => { });

        Assert.Equal([shown], Shown(hint));
    }

    [Fact]
    public void Hints_got_while_it_is_open_switch_it_to_the_normal_layout()
    {
        UserStorage.Hint = 0;
        var hint = scope.Open<PanelHint>(PopupType.hint);
        hint.Set(static () => { }, static () => { });

        // No frame passes before the check, so the change of the stored count itself has to switch
        // the layout.
        UserStorage.Hint = 2;

        Assert.Equal(["ModeNormal"], Shown(hint));
    }

    [Fact]
    public void Use_closes_the_dialog_and_then_runs_the_openers_action()
    {
        UserStorage.Hint = 1;
        var hint = scope.Open<PanelHint>(PopupType.hint);
        var openWhenUsed = new List<bool>();
        // Notes whether the dialog is still open when the action runs. A single false means it ran
        // once, after the close.
        hint.Set(() => openWhenUsed.Add(scope.IsOpen(PopupType.hint)), static () => { });

        scope.Driver.Click("PanelHint/Panel/Card/ModeNormal/BtnOK");

        Assert.Equal([false], openWhenUsed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_video_closes_and_rewards_a_failed_one_leaves_it_open_and_grants_nothing(bool watched)
    {
        if (watched)
        {
            scope.AdvertsSucceed();
        }

        UserStorage.Hint = 0;
        var hint = scope.Open<PanelHint>(PopupType.hint);
        var rewards = new List<bool>();
        hint.Set(static () => { }, () => rewards.Add(scope.IsOpen(PopupType.hint)));

        scope.Driver.Click("PanelHint/Panel/Card/ModeNoHint/BtnVideo/OnHint");
        scope.WatchAdvert();

        // The click is reported whether or not the video succeeds; only AD_END depends on it being
        // watched.
        Assert.Contains((GameEventType.CLICK_AD, (object?)"hint"), scope.Sent);
        Assert.Equal(watched ? [false] : [], rewards);
        Assert.Equal(watched, scope.Sent.Contains((GameEventType.AD_END, "hint")));
        Assert.Equal(!watched, scope.IsOpen(PopupType.hint));
        // The dialog adds no hint itself, even after a watched video: granting is left to the
        // opener's callback.
        Assert.Equal(0, UserStorage.Hint);
    }

    [Fact]
    public void Cancel_closes_without_using_a_hint()
    {
        UserStorage.Hint = 3;
        var hint = scope.Open<PanelHint>(PopupType.hint);
        var used = 0;
        // Both callbacks raise the same counter, so zero rules out a use as well as a reward.
        hint.Set(() => used++, () => used++);

        scope.Driver.Click("PanelHint/Panel/Card/BtnClose");

        Assert.False(scope.IsOpen(PopupType.hint));
        Assert.Equal(0, used);
    }

    private static string[] Shown(PanelHint hint) =>
        [.. new[] { hint.modeNormal, hint.modeNoHint, hint.modeOnlyAD }.Where(m => m!.ActiveSelf).Select(m => m!.Name)];
}
