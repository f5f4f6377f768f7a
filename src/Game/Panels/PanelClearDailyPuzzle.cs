using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.UI;
using Game.Views.Cat;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The result screen of a daily-puzzle board: the grade, the day's step marks and the portrait of the cat shown on
/// the profile, with Next (only while a board of today is left) and Close. Its act is the portrait's greeting and
/// ends half a second after <c>Set</c>.
/// </summary>
public sealed class PanelClearDailyPuzzle : PanelClearBase
{
    public const float ActSeconds = 0.5f;
    public const float CardHeight = 860f;
    public const float CatScale = 215f;

    public UiButton? btnClose { get; set; }

    public DailyPuzzleProgress? progress { get; set; }

    public CatProfileView? catProfileView { get; set; }

    public Transform? profilePivot { get; set; }

    public Action<bool>? onClickClose { get; private set; }

    public static PanelClearDailyPuzzle Create(Transform parent)
    {
        var root = new GameObject("PanelClearDailyPuzzle", parent);
        var card = UiParts.Card(root.Transform, "Daily_Clear", CardHeight, 640f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelClearDailyPuzzle>();
        var c = card.Card.Transform;
        PanelClear.BuildCommon(panel, card, new Vector2(0f, 310f));
        panel.lblMove = UiParts.Label(c, "Moves", string.Empty, new Vector2(0f, 240f), new Vector2(400f, 48f), 34, 3);

        panel.progress = DailyPuzzleProgress.Create(c, new Vector2(0f, 170f), 4);

        panel.catProfileView = ClearParts.Portrait(c, root.Transform, "ProfilePivot", new Vector2(0f, -30f), new Vector2(440f, 260f), CatScale);
        panel.profilePivot = panel.catProfileView.catPivot;

        panel.btnReward = ClearParts.VideoButton(c, new Vector2(0f, -230f), 3);
        var size = new Vector2(230f, 92f);
        panel.btnClose = UiParts.Pill(c, "BtnClose", PillColor.Sky, "Clear_Close", new Vector2(-130f, card.ButtonRow), size, 3, static () => { });
        panel.btnNext = UiParts.Pill(c, "BtnNext", PillColor.Coral, "Clear_Next", new Vector2(130f, card.ButtonRow), size, 3, static () => { });
        panel.nextButtonDesc = panel.btnNext.Transform.Find("Label")!.GameObject;
        return panel;
    }

    /// <summary>The cat shown on the profile, else the first owned cat, else cat 1.</summary>
    public static int GetCatIdForProfile()
    {
        var shown = UserStorage.GetCatIdShowedProfile();
        if (shown != -1)
        {
            return shown;
        }

        return UserStorage.GetMyCatIDs() is [var first, ..] ? first : 1;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        if (catProfileView is not null && profilePivot is not null)
        {
            catProfileView.catPivot = profilePivot;
        }

        btnClose?.OnClick.Set(OnClick_Close);
    }

    public void Set(int totalMove, GameClearResult result, Action? onOpeningActEnd, Action<PopupType, bool>? onClickNext, Action<bool>? onClickClose)
    {
        Set(totalMove, result, onOpeningActEnd, onClickNext);
        this.onClickClose = onClickClose;
        progress?.Set();
        BuildPortrait(GetCatIdForProfile());
        PlayOpeningActEndTimer(result, ActSeconds);
    }

    public void OnClick_Close()
    {
        if (IsButtonsDisabled())
        {
            return;
        }

        GameManager.instance?.ClosePopupWithoutTween(popupType);
        onClickClose?.Invoke(watchAds);
    }

    public override bool IsNextLocked() => !UserStorage.DailyPuzzleOpen;

    public override bool IsButtonsDisabled() => false;

    public override void SkipAct() => OnOpeningActEnd();

    /// <summary>The cat with its own cushion and items, greeting: down, up, then idling. A cat with no record wears the basic cushion.</summary>
    private void BuildPortrait(int cat)
    {
        if (catProfileView is not { } view)
        {
            return;
        }

        var known = UserStorage.DidCatAppearance(cat);
        view.CreateCat(cat);
        view.CreateCushion(known ? UserStorage.GetCatCushion(cat) : Constants.BASIC_CUSHION_ID_0);
        foreach (var item in known ? UserStorage.GetCatItems(cat) : [])
        {
            view.CreateItem(item);
        }

        view.SetWrapMode(CatClips.DownIdle, WrapMode.Once);
        view.SetWrapMode(CatClips.Up, WrapMode.Once);
        view.SetWrapMode(CatClips.Idle, WrapMode.Loop);
        view.PlayAni(CatClips.DownIdle, () => view.PlayAni(CatClips.Up, () => view.PlayAni(CatClips.Idle)));
    }
}
