/*
 * Covers the settings dialog, together with the pause dialog's developer button and the link check
 * behind the web pages. Developer flips a switch in a settings asset shared by the whole run, so
 * it is called before a dialog opens and undone by a using declaration. Sign-in and opened links
 * end in the scope's test doubles, which let a test give the answer itself and read back what
 * would have been opened.
 */
using Engine.Input;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The settings dialog: developer controls, sign-in, its links, and the language choice it opens.</summary>
public sealed class OptionDialogTests : IDisposable
{
    private readonly DialogScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Developer_controls_show_and_work_only_with_the_developer_switch_on(bool cheat)
    {
        // Has to come before Open, since it prepares the popups again with the new switch. It is
        // undone when the test ends, even by a failed assertion.
        using var developer = Developer(cheat);
        var coins = UserStorage.Coin;
        var option = scope.Open<PanelOption>(PopupType.option);

        // Called directly and not clicked, so the handlers themselves must refuse when the switch
        // is off; hiding the buttons would not be enough.
        option.OnClick_CoinPlus();
        option.OnClick_AllStageOpen(true);
        option.OnClick_DayPlus();

        Assert.All(option.TestControls, c => Assert.Equal(cheat, c.ActiveSelf));
        // Assert.All passes on an empty sequence, so the count proves that there were controls to
        // check.
        Assert.Equal(7, option.TestControls.Count());
        Assert.Equal(coins + (cheat ? PanelOption.TestCoinPlus : 0), UserStorage.Coin);
        Assert.Equal(cheat, UserStorage.AllStageOpen);
        Assert.Equal(cheat ? 1 : 0, UserStorage.PlusDay);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pause_dialogs_developer_clear_shows_and_works_only_with_the_developer_switch_on(bool cheat)
    {
        using var developer = Developer(cheat);
        var pause = scope.Open<PanelPause>(PopupType.pause);

        pause.OnClick_TestClear();

        Assert.Equal(cheat, pause.testBtnClear!.GameObject.ActiveSelf);
        Assert.Equal(cheat ? 1 : 0, scope.Count(GameEventType.ReqCheatClear));
        // A clear that works also closes the pause dialog; a refused one leaves it open.
        Assert.Equal(!cheat, scope.IsOpen(PopupType.pause));
    }

    /// <summary>
    /// Reads the asset that Developer changes, so it relies on those tests having put the switch
    /// back.
    /// </summary>
    [Fact]
    public void The_shipped_settings_keep_the_developer_switch_off() => Assert.False(scope.Manager.Cheat);

    [Fact]
    public void Sign_in_goes_to_the_game_services_and_exactly_one_of_sign_in_and_sign_out_shows()
    {
        var option = scope.Open<PanelOption>(PopupType.option);
        Assert.Equal([true, false], SocialButtons(option));

        scope.Driver.Click("PanelOption/Panel/Card/BtnSocialLogin");
        // Set before the answer, so that the dialog already finds the player signed in when it
        // hears the result.
        scope.Lobby.Social.IsAuthenticated = true;
        scope.Lobby.Social.Answer(true);
        Assert.Equal([false, true], SocialButtons(option));

        scope.Driver.Click("PanelOption/Panel/Card/BtnSocialLogout");
        Assert.Equal([true, false], SocialButtons(option));
    }

    [Fact]
    public void The_makers_page_opens_through_the_link_opener()
    {
        scope.Open<PanelOption>(PopupType.option);

        scope.Driver.Click("PanelOption/Panel/Card/BtnGood");

        Assert.Equal([new Uri(Constants.GOOD_URL_ANDROID)], scope.Opened);
    }

    /// <summary>
    /// Four schemes or forms that are not web addresses, and one that looks like a web address but
    /// lacks the scheme.
    /// </summary>
    [Theory]
    [InlineData("mailto:cats@example.com")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("")]
    [InlineData("pawslide.example/social")]
    public void A_link_that_is_not_a_web_address_is_refused_and_logged(string link)
    {
        Assert.False(Game.Services.WebLink.Open(link, "[Test] Open::"));

        // Refusal means more than returning false: nothing may reach the link opener.
        Assert.Empty(scope.Opened);
        Assert.Contains(scope.Lobby.Log.Errors, e => e.Contains("refused the link", StringComparison.Ordinal));
    }

    [Fact]
    public void Pages_the_desktop_does_not_have_are_hidden()
    {
        var option = scope.Open<PanelOption>(PopupType.option);

        Assert.False(option.btnReview!.GameObject.ActiveSelf);
        Assert.False(option.btnCloud!.GameObject.ActiveSelf);
        Assert.True(option.btnGood!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_language_button_opens_the_language_choice_over_the_settings()
    {
        scope.Open<PanelOption>(PopupType.option);

        scope.Driver.Click("PanelOption/Panel/Card/BtnLanguage");

        Assert.Equal(PopupType.language, scope.Manager.GetTopPopupType());
        // Back closes only the topmost popup, so the settings are on top again.
        scope.Driver.PressKey(Key.Back);
        Assert.Equal(PopupType.option, scope.Manager.GetTopPopupType());
    }

    /// <summary>Sets the developer switch (the settings asset lives for the run) and prepares the popups again; disposing restores it.</summary>
    private Restore Developer(bool on)
    {
        var settings = scope.Manager.gameSettings;
        // Remembers the earlier value instead of assuming false, so that undoing brings back
        // whatever was set before.
        var was = settings.cheat;
        settings.cheat = on;
        scope.Manager.popupControl.Init();
        return new Restore(() => settings.cheat = was);
    }

    /// <summary>
    /// Sign-in comes first and sign-out second, so [true, false] means signed out.
    /// </summary>
    private static bool[] SocialButtons(PanelOption option) =>
        [option.btnSocialLogin!.GameObject.ActiveSelf, option.btnSocialLogout!.GameObject.ActiveSelf];

    /// <summary>
    /// Turns an action into a disposable, so that using runs it on every way out of a test.
    /// </summary>
    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
