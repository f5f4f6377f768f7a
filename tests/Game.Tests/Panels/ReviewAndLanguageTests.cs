/*
 * Covers two dialogs: the rating request, which turns one star click into a delayed answer, and
 * the language choice, which stores a code and relabels what is on screen. DialogScope supplies
 * the popups and the driver, and PromotionEvents collects the reported lines that show which
 * answers were given and in what order. Expected texts and fonts are read from the same language
 * files and font table the game uses, so no translation is repeated here.
 */
using Engine.Text;
using Game.Tests.Services;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The rating request's one answer, and the language choice: stored, applied to everything shown at once.</summary>
public sealed class ReviewAndLanguageTests : IDisposable
{
    private readonly DialogScope scope = new();
    private readonly PromotionEvents events = new();

    /// <summary>
    /// Released in reverse order of creation, the event recorder before the scope.
    /// </summary>
    public void Dispose()
    {
        events.Dispose();
        scope.Dispose();
    }

    /// <summary>
    /// Four and five stars open the review page and answer yes; fewer answer close. Three stars
    /// differ from one and two in leaving UserStorage.Review false.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, "close")]
    [InlineData(2, true, false, "close")]
    [InlineData(3, false, false, "close")]
    [InlineData(4, true, true, "yes")]
    [InlineData(5, true, true, "yes")]
    public void A_star_fills_the_stars_then_answers_once(int star, bool asked, bool reviewPage, string answer)
    {
        scope.Open<PanelReview>(PopupType.Review);

        scope.Driver.Click($"PanelReview/Panel/Card/Stars/Star{star}");
        // The click does not close the dialog at once; the answer follows within the 1.5 seconds
        // run below.
        Assert.True(scope.IsOpen(PopupType.Review));
        scope.Driver.Seconds(1.5f);

        Assert.False(scope.IsOpen(PopupType.Review));
        Assert.Equal(asked, UserStorage.Review);
        Assert.Equal(reviewPage, scope.Opened.Count == 1);
        Assert.Equal([$"REVIEW_ACTION button=star{star}", $"REVIEW_ACTION button={answer}"], events.Lines);
    }

    [Fact]
    public void Only_the_first_star_counts_the_stars_take_no_second_click()
    {
        var review = scope.Open<PanelReview>(PopupType.Review);

        scope.Driver.Click("PanelReview/Panel/Card/Stars/Star2");
        scope.Driver.Click("PanelReview/Panel/Card/Stars/Star5");
        // Calls the handler directly, past the disabled button, so the handler itself must also
        // refuse a second star.
        review.OnClick_Star5();
        scope.Driver.Seconds(1.5f);

        Assert.Equal(["REVIEW_ACTION button=star2", "REVIEW_ACTION button=close"], events.Lines);
        Assert.Empty(scope.Opened);
        Assert.False(review.btnStar5!.IsEnabled);
    }

    [Fact]
    public void The_stars_take_a_click_again_at_the_next_opening()
    {
        scope.Open<PanelReview>(PopupType.Review);
        scope.Driver.Click("PanelReview/Panel/Card/Stars/Star3");
        scope.Driver.Seconds(1.5f);

        var review = scope.Open<PanelReview>(PopupType.Review);

        Assert.True(review.btnStar1!.IsEnabled);
        // A Full picture scaled to zero is an empty star. Star 3 was filled in the first opening,
        // so this shows the reset.
        Assert.Equal(System.Numerics.Vector3.Zero, review.btnStar3!.Transform.Find("Full")!.LocalScale);
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("th")]
    [InlineData("de")]
    public void Choosing_a_language_stores_it_and_relabels_every_open_screen_and_popup_at_once(string code)
    {
        var texts = Localization.LoadFile(code)!;
        // Stays open under the language popup, so the click must relabel two popups and the title
        // scene behind them.
        scope.Open<PanelOption>(PopupType.option);
        var language = scope.Open<PanelLanguage>(PopupType.language);

        scope.Driver.Click($"PanelLanguage/Panel/Card/Lang_{code}");

        Assert.Equal(code, CheckedPrefs.GetString("Language", string.Empty));
        Assert.Equal(code, Localization.Language);
        Assert.Equal(texts["Language_Title"], scope.Driver.LabelText("PanelLanguage/Panel/Card/Ribbon/Title"));
        Assert.Equal(texts["Option_Title"], scope.Driver.LabelText("PanelOption/Panel/Card/Ribbon/Title"));
        Assert.Equal(texts["Setting_Music"], scope.Driver.LabelText("PanelOption/Panel/Card/ToggleBgm/Label"));
        Assert.Equal(texts["Title_Play"], scope.Driver.LabelText("SceneTitle/UI/BtnPlay/Label"));
        // The header font keeps its reference name and is redirected through Replacement, so
        // labels need no new font path.
        Assert.Equal(G.FontsFor(code).Header, Fonts.Load(LanguageFonts.HeaderReference)!.Replacement!.Path);
        // The mark shows the choice by being moved under the chosen button, so its parent is what
        // gets compared.
        Assert.Same(language.FindLanguageButton(code)!.Transform, language.selectMark!.Parent);
    }

    [Fact]
    public void Popups_that_were_closed_at_the_switch_show_the_new_language_when_they_open()
    {
        scope.Open<PanelLanguage>(PopupType.language);
        scope.Driver.Click("PanelLanguage/Panel/Card/Lang_ko");

        scope.Open<PanelHint>(PopupType.hint);

        Assert.Equal(Localization.LoadFile("ko")!["Hint_Title"], scope.Driver.LabelText("PanelHint/Panel/Card/Ribbon/Title"));
    }

    [Fact]
    public void Every_language_button_names_its_language_in_its_own_words_and_font()
    {
        var language = scope.Open<PanelLanguage>(PopupType.language);

        Assert.Equal(12, language.btnLanguageList.Count);
        // Both sides are sorted, so the buttons may stand in any order but must match the known
        // languages exactly, with no duplicates.
        Assert.Equal(Localization.KnownLanguages.Order(), language.btnLanguageList.Select(b => b.language).Order());
        foreach (var button in language.btnLanguageList)
        {
            var label = button.btnLanguage!.Transform.Find("Label")!.GameObject.GetComponent<Engine.UI.UiLabel>()!;
            Assert.Equal(Localization.LoadFile(button.language)!["Language_Name"], label.Text);
            // Each label carries the font of its own language and not that of the current one, as
            // the buttons show many languages at once.
            Assert.Equal(G.FontsFor(button.language).Header, label.FontPath);
        }
    }

    [Fact]
    public void The_mark_stays_put_when_the_stored_language_has_no_button()
    {
        var language = scope.Open<PanelLanguage>(PopupType.language);
        scope.Driver.Click("PanelLanguage/Panel/Card/Lang_fr");
        // Written to storage without a click. With no button for the code, UpdateSelectMark has
        // nowhere to move the mark and must leave it on French.
        CheckedPrefs.SetString("Language", "xx");

        language.UpdateSelectMark();

        Assert.Same(language.FindLanguageButton("fr")!.Transform, language.selectMark!.Parent);
    }
}
