/*
 * Runs the lobby on a headless host and checks dialogs and screen changes through real clicks on
 * object paths. Most tests go to the title first with StartToTitle, then open a popup or change
 * the scene and let frames run until the fade has closed. The consent test builds its dialog alone
 * under a Splash object and depends on the process culture, which it puts back. The two quit tests
 * shut the runtime down themselves and then read the saved text, since that is when the write is
 * expected.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Tweening;
using Game.Flow;
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The fade's two picks, the consent dialog's answers, and a clean quit.</summary>
public sealed class FlowDialogTests : IDisposable
{
    private readonly LobbyScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fade_without_two_start_delays_is_logged_and_still_switches_and_closes(int tweens)
    {
        scope.StartToTitle();
        var transition = (PanelTransition)scope.Manager.popupControl.popups[(int)PopupType.transition]!;
        var cover = transition.tweenRoot!;
        // The copy from ToArray keeps the loop independent of the component list while tweeners
        // are being destroyed.
        foreach (var t in cover.GetComponents<UiTweener>().ToArray())
        {
            GameObject.Destroy(t);
        }

        for (var i = 0; i < tweens; i++)
        {
            var fade = cover.AddComponent<TweenAlpha>();
            // No start delay is set on either tween, so with one tween there is nothing to compare
            // and with two the delays are equal. Both rows lead to the logged error.
            fade.Duration = 0.2f;
            fade.Enabled = false;
        }

        // Run again so that the transition picks from the tweens just added instead of the
        // destroyed ones.
        transition.Init(PopupType.transition);

        scope.Manager.ChangeTo(SceneType.SelectLevel);
        scope.UntilSettled();

        Assert.Contains(scope.Log.Errors, e => e.Contains("different start delays", StringComparison.Ordinal));
        Assert.Equal(SceneType.SelectLevel, scope.Manager.GetCurSceneType());
    }

    /// <summary>
    /// Under de-DE the No button answers false; under en-US both buttons answer true, so the same
    /// click means different things in the two variants.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "BtnYes", true)]
    [InlineData("de-DE", "BtnNo", false)]
    [InlineData("en-US", "BtnYes", true)]
    [InlineData("en-US", "BtnNo", true)]
    public void The_consent_answer_follows_the_country_variant(string culture, string button, bool expected)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // Called after the culture is switched so that the country check follows it, and again
            // in the finally block so that later tests see the restored culture's country.
            PlatformUtil.GetCountryCode(true);
            var dialog = PanelAgreement.Create(new GameObject("Splash").Transform);
            dialog.GameObject.SetActive(true);
            // Starts as null so that a click that never reaches the dialog fails for both expected
            // answers.
            bool? answer = null;
            dialog.Init(a => answer = a);
            var variant = PlatformUtil.IsGDPRCountry() ? "widGX" : "widXX";
            scope.Driver.Frames();

            scope.Driver.Click($"Splash/PanelAgreement/Panel/Card/{variant}/{button}");

            Assert.Equal(expected, answer);
            Assert.Equal(culture == "de-DE", dialog.widGX!.ActiveSelf);
            Assert.False(dialog.widGA!.ActiveSelf);
            Assert.False(dialog.widXA!.ActiveSelf);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
            PlatformUtil.GetCountryCode(true);
        }
    }

    [Fact]
    public void Yes_on_the_exit_dialog_quits_and_the_cat_collection_is_written_on_the_way_out()
    {
        scope.StartToTitle();
        // Set after the start, so the 7 can reach the store through a later write alone, which the
        // shutdown below has to make.
        UserStorage.SetCatIdShowedProfile(7);
        scope.Manager.OpenPopup(PopupType.exitGame);
        scope.Driver.Frames();

        scope.Driver.Click("PanelExitGame/Panel/Card/BtnYes");
        // The click leaves a quit request behind; the test performs the shutdown that follows from
        // it.
        Assert.True(Application.QuitRequested);
        scope.Driver.Host.Runtime.Shutdown();

        Assert.Contains("\"catIdShowedProfile\":7", CheckedPrefs.GetString(Constants.KEY_USERDATA, string.Empty), StringComparison.Ordinal);
    }

    [Fact]
    public void Closing_the_window_writes_the_cat_collection_as_the_exit_dialog_does()
    {
        scope.StartToTitle();
        UserStorage.SetCatIdShowedProfile(9);

        // No dialog and no quit request here: the shutdown on its own must write the collection.
        scope.Driver.Host.Runtime.Shutdown();

        Assert.Contains("\"catIdShowedProfile\":9", CheckedPrefs.GetString(Constants.KEY_USERDATA, string.Empty), StringComparison.Ordinal);
    }

    [Fact]
    public void The_loading_popup_refuses_the_back_key()
    {
        scope.StartToTitle();

        Assert.False(scope.Manager.popupControl.popups[(int)PopupType.loading]!.CanClose());
        // The exit dialog is the contrast, showing that the refusal belongs to the loading popup
        // and not to popups in general.
        Assert.True(scope.Manager.popupControl.popups[(int)PopupType.exitGame]!.CanClose());
    }

    [Fact]
    public void The_title_play_button_opens_the_first_stage_of_the_first_pack()
    {
        scope.StartToTitle();

        scope.Driver.Click("SceneTitle/UI/BtnPlay");
        scope.UntilSettled();

        Assert.Equal(SceneType.Game, scope.Manager.GetCurSceneType());
        Assert.Equal("Stage 1-1", scope.Driver.LabelText("SceneGame/UI/StageName"));
        // The stage label alone wouldn't prove which pack was entered, so the stored level id is
        // compared with the first of the normal ones.
        Assert.Equal(TableLevelPack.instance.GetNomalLevelIDs()[0], UserStorage.CurLevelID);
    }
}
