/*
 * Builds the settings popup and ties its controls to stored settings and game services. Create
 * lays everything out, Init attaches the handlers and shows or hides the developer strip, and Open
 * loads the switches from storage, so they match the stored values at each opening. Switch
 * handlers write straight to UserStorage, with no confirm step. Handlers that change developer
 * state go through Developer, which checks the cheat flag again at the click. The sign-in and
 * sign-out buttons are refreshed on opening and whenever a service call reports back.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Services;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The settings: music, sound and haptic switches, the language, sign-in or sign-out of the game services, and the
/// maker's page. The desktop has no store page and no cloud save, so those two entries stay hidden. Developer
/// controls are shown, and do anything, only with the developer switch on.
/// </summary>
public sealed class PanelOption : PopupBase
{
    /// <summary>
    /// The button's caption in Create spells out the same amount as plain text, so change both
    /// together.
    /// </summary>
    public const int TestCoinPlus = 1000;

    public UiButton? btnPrev { get; private set; }

    public UiButton? btnReview { get; private set; }

    public UiButton? btnLanguage { get; private set; }

    public UiButton? btnGood { get; private set; }

    public UiButton? btnSocialLogin { get; private set; }

    public UiButton? btnSocialLogout { get; private set; }

    public UiButton? btnCloud { get; private set; }

    public CustomToggle? toggleBgm { get; private set; }

    public CustomToggle? toggleSfx { get; private set; }

    public CustomToggle? toggleTaptic { get; private set; }

    public CustomToggle? toggleAllStageOpen { get; private set; }

    public UiButton? btnTestAD { get; private set; }

    public CustomToggle? ToggleAllCat { get; private set; }

    public UiButton? btnDayPlus { get; private set; }

    public UiButton? btnCoinPlus { get; private set; }

    public CustomToggle? toggleAllItem { get; private set; }

    public UiButton? testBtnLevelClear { get; private set; }

    /// <summary>Every developer control, for showing and hiding them together.</summary>
    public IEnumerable<GameObject> TestControls => new Component?[] { toggleAllStageOpen, btnTestAD, ToggleAllCat, btnDayPlus, btnCoinPlus, toggleAllItem, testBtnLevelClear }
        .OfType<Component>().Select(c => c.GameObject);

    public static PanelOption Create(Transform parent)
    {
        var root = new GameObject("PanelOption", parent);
        var card = UiParts.Card(root.Transform, "Option_Title", 760f);
        var panel = root.AddComponent<PanelOption>();
        var at = card.Card.Transform;
        panel.btnPrev = DialogParts.CloseButton(card);
        (panel.toggleBgm, panel.toggleSfx, panel.toggleTaptic) = DialogParts.SoundSwitches(at, 250f);
        var wide = new Vector2(420f, 84f);
        panel.btnLanguage = UiParts.Pill(at, "BtnLanguage", PillColor.Sky, "Option_Language", new Vector2(0f, -40f), wide, 2, static () => { });
        // Shares its position with the sign-out button below; SetSocialButton keeps them from
        // showing on top of each other.
        panel.btnSocialLogin = UiParts.Pill(at, "BtnSocialLogin", PillColor.Mint, "Option_SignIn", new Vector2(0f, -135f), wide, 2, static () => { });
        panel.btnSocialLogout = UiParts.Pill(at, "BtnSocialLogout", PillColor.Grey, "Option_SignOut", new Vector2(0f, -135f), wide, 2, static () => { });
        panel.btnGood = UiParts.Pill(at, "BtnGood", PillColor.Sunflower, "Option_Good", new Vector2(0f, -230f), wide, 2, static () => { });
        var half = new Vector2(240f, 72f);
        panel.btnReview = UiParts.Pill(at, "BtnReview", PillColor.Coral, "Option_Rate", new Vector2(-130f, -310f), half, 2, static () => { });
        panel.btnCloud = UiParts.Pill(at, "BtnCloud", PillColor.Sky, "Option_Cloud", new Vector2(130f, -310f), half, 2, static () => { });
        // Nothing else in this class turns these two back on, though Init still gives them
        // handlers.
        panel.btnReview.GameObject.SetActive(false);
        panel.btnCloud.GameObject.SetActive(false);

        // Developer controls sit on their own strip under the card, so the player's card has no gap for them.
        var developer = UiParts.Sliced(at, "Developer", UiParts.PanelFrame, new Vector2(0f, -515f), new Vector2(640f, 240f), 1).Transform;
        // The last two arguments are y and then x, the reverse of the usual order: this switch
        // sits at x -150, y 70.
        panel.toggleAllStageOpen = DeveloperSwitch(developer, "ToggleAllStageOpen", "All stages", 70f, -150f);
        panel.ToggleAllCat = DeveloperSwitch(developer, "ToggleAllCat", "All cats", 70f, 150f);
        panel.toggleAllItem = DeveloperSwitch(developer, "ToggleAllItem", "All items", -10f, -150f);
        panel.btnCoinPlus = DialogParts.DeveloperButton(developer, "BtnCoinPlus", "+1000 coins", new Vector2(150f, -10f), 280f);
        panel.btnDayPlus = DialogParts.DeveloperButton(developer, "BtnDayPlus", "+1 day", new Vector2(-190f, -85f));
        panel.btnTestAD = DialogParts.DeveloperButton(developer, "BtnTestAD", "Test ad", new Vector2(0f, -85f));
        panel.testBtnLevelClear = DialogParts.DeveloperButton(developer, "TestBtnLevelClear", "Clear pack", new Vector2(190f, -85f));
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnPrev?.OnClick.Set(OnClick_Prev);
        btnReview?.OnClick.Set(OnClick_Rate);
        btnLanguage?.OnClick.Set(OnClick_Language);
        btnGood?.OnClick.Set(OnClick_Good);
        btnCloud?.OnClick.Set(OnClick_Cloud);
        btnSocialLogin?.OnClick.Set(OnClick_SocialLogin);
        btnSocialLogout?.OnClick.Set(OnClick_SocialLogout);
        // The toggles take one plain delegate by assignment, so a later assignment replaces this
        // handler.
        toggleBgm?.onClick = OnClick_Bgm;
        toggleSfx?.onClick = OnClick_Sfx;
        toggleTaptic?.onClick = OnClick_Taptic;
        toggleAllStageOpen?.onClick = OnClick_AllStageOpen;
        ToggleAllCat?.onClick = OnToggle_TestAllZundi;
        toggleAllItem?.onClick = OnToggle_AllItem;
        btnCoinPlus?.OnClick.Set(OnClick_CoinPlus);
        btnDayPlus?.OnClick.Set(OnClick_DayPlus);
        testBtnLevelClear?.OnClick.Set(ClearAllStagesExceptLastStage_Test);
        btnTestAD?.OnClick.Set(OnClick_TestAD);
        // The flag is read once here. If it changes later, these controls keep their visibility
        // until Init runs again, while Developer follows the new value at once.
        foreach (var control in TestControls)
        {
            control.SetActive(IsCheat);
        }

        // The toggle's parent is the developer strip, so its frame disappears along with the
        // controls.
        toggleAllStageOpen?.Transform.Parent?.GameObject.SetActive(IsCheat);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        // The values are read here and not in Init, so a setting changed elsewhere between
        // openings shows correctly.
        DialogParts.ShowSoundSwitches(toggleBgm, toggleSfx, toggleTaptic);
        toggleAllStageOpen?.On = UserStorage.AllStageOpen;
        ToggleAllCat?.On = UserStorage.AllCat;
        toggleAllItem?.On = UserStorage.AllItem;
        SetSocialButton();
    }

    /// <summary>
    /// With no game manager the player counts as signed out, and the sign-in button shows.
    /// </summary>
    public void SetSocialButton() => SetSocialButton(GameManager.instance?.IsSocialLoggedIn() ?? false);

    /// <summary>Exactly one of sign in and sign out shows.</summary>
    public void SetSocialButton(bool isLoggedIn)
    {
        // Both go off first, so the outcome doesn't depend on which one showed before; with
        // isLoggedIn true only sign-out comes back on.
        btnSocialLogin?.GameObject.SetActive(false);
        btnSocialLogout?.GameObject.SetActive(false);
        (isLoggedIn ? btnSocialLogout : btnSocialLogin)?.GameObject.SetActive(true);
    }

    public void OnClick_Prev() => this.CloseSelf();

    /// <summary>This game's store page; its entry is hidden on the desktop, which has none.</summary>
    public void OnClick_Rate() => WebLink.Open(PlatformUtil.GetMarketURL(PlatformUtil.GetApplicationID()), "[PanelOption] OnClick_Rate::");

    /// <summary>
    /// Opens the language popup without closing this one.
    /// </summary>
    public void OnClick_Language() => GameManager.instance?.OpenPopup(PopupType.language);

    public void OnClick_Good() => WebLink.Open(Constants.GOOD_URL_ANDROID, "[PanelOption] OnClick_Good::");

    public void OnClick_Cloud() => GameManager.instance?.OpenPopup(PopupType.selectSaveLoad);

    /// <summary>
    /// The button pair is refreshed when the sign-in calls back, not at the click, so it doesn't
    /// change while the attempt is pending.
    /// </summary>
    public void OnClick_SocialLogin() => GameManager.instance?.LoginSocial(SetSocialButton, true);

    /// <summary>The sign-out answers whether it worked, not whether the player is still signed in: the buttons follow the latter.</summary>
    public void OnClick_SocialLogout() => GameManager.instance?.LogoutSocial(_ => SetSocialButton());

    public void OnClick_Bgm(bool on) => UserStorage.Bgm = on;

    public void OnClick_Sfx(bool on) => UserStorage.SFX = on;

    public void OnClick_Taptic(bool on) => UserStorage.Taptic = on;

    /// <summary>
    /// With the cheat flag off the stored value stays as it was, even if this is called from code
    /// and not from the switch.
    /// </summary>
    public void OnClick_AllStageOpen(bool on) => Developer(() => UserStorage.AllStageOpen = on);

    public void OnToggle_TestAllZundi(bool on) => Developer(() => UserStorage.AllCat = on);

    public void OnToggle_AllItem(bool on) => Developer(() => UserStorage.AllItem = on);

    public void OnClick_CoinPlus() => Developer(static () => UserStorage.Coin += TestCoinPlus);

    /// <summary>Moves the stored run day a day ahead, so the next day-change check announces a new day.</summary>
    public void OnClick_DayPlus() => Developer(static () =>
    {
        UserStorage.PlusDay += 1;
        // Year and day of year are stored as a pair taken from one moment, because the day
        // restarts at 1: on the last day of a year this stores the next year and day 1.
        var tomorrow = TimeUtil.Now.AddDays(1);
        UserStorage.RunTimeYear = tomorrow.Year;
        UserStorage.RunTimeDay = tomorrow.DayOfYear;
    });

    public void OnClick_TestAD()
    {
    }

    /// <summary>Clears every stage of the current pack but its last, with three stars.</summary>
    public void ClearAllStagesExceptLastStage_Test() => Developer(static () =>
    {
        // Zero or less means no level is current, so there is no pack to clear and nothing
        // changes.
        var level = GlobalData.CurLevelID;
        if (level <= 0)
        {
            return;
        }

        var pack = TableLevelPack.instance.GetLevelPack(level);
        // The end id is left out by the strict comparison: ids 11 to 15 clear 11 through 14 and
        // leave 15 to play. A pack with a single stage clears none. The loop counts up by one, so
        // it relies on a pack's ids being consecutive.
        for (var puzzle = TablePuzzle.instance.GetStartPuzzleID(pack); puzzle < TablePuzzle.instance.GetEndPuzzleID(pack); puzzle++)
        {
            // The pack serves only to find the id range; each clear is recorded under the current
            // level id.
            TableStage.instance.SetStageClear(level, puzzle, 3, 0, GameClearResult.perfect);
        }

        // Comes after the loop, so the stage selection is entered with every clear already
        // recorded.
        GameManager.instance?.ChangeToSelectStage(level);
    });

    /// <summary>
    /// No game manager means no developer rights.
    /// </summary>
    private static bool IsCheat => GameManager.instance?.Cheat ?? false;

    /// <summary>
    /// Guards the action itself and not just the button, since the handlers are public and can be
    /// called while the controls are hidden.
    /// </summary>
    private static void Developer(Action action)
    {
        if (IsCheat)
        {
            action();
        }
    }

    private static CustomToggle DeveloperSwitch(Transform parent, string name, string caption, float y, float x)
    {
        var toggle = DialogParts.Switch(parent, name, string.Empty, y, 280f, x);
        // Writes the caption straight into the switch's child named "Label". Both the child and
        // its UiLabel must exist: renaming it where the switch is built would make this line
        // throw.
        toggle.GameObject.Transform.Find("Label")!.GameObject.GetComponent<UiLabel>()!.Text = caption;
        return toggle;
    }
}
