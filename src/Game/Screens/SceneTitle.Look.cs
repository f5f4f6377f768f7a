using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Screens;
using Game.Screens.Title;
using Game.Views.Ui;
using Zelbo;

/// <summary>How the title is laid out: the wallet and the bank along the top, the name, the cat's portrait, Play, a row of the daily puzzle, the packs and the video offer, and a row of round buttons.</summary>
public sealed partial class SceneTitle
{
    /// <summary>Canvas units a world unit for the portrait's cat.</summary>
    public const float CatScale = 240f;

    public const string NewCatClip = "TitleNewCat";

    private const float TopRow = 572f;
    private const float PlayRow = -110f;
    private const float SecondRow = -255f;
    private const float RoundRow = -425f;
    private const float RoundSize = 104f;
    private const float RoundGap = 132f;
    private const float SecondRowGap = 20f;

    private static readonly Vector2 PortraitAt = new(0f, 178f);
    private static readonly Vector2 PortraitSize = new(480f, 360f);

    private UiButton[] roundRow = [];
    private (GameObject Item, float Width)[] secondRow = [];

    /// <summary>Builds the screen hidden; nothing here loads a cat or asks a service, so the first frame stays cheap.</summary>
    public static SceneTitle Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneTitle>(parent, "SceneTitle");
        var ui = panel.Transform;
        screen.wallet = TitleWallet.Create(ui, new Vector2(-172f, TopRow), 2);
        screen.btnBank = BankButton.Create(ui, "BtnBank", new Vector2(262f, TopRow - 22f), 2);

        var name = ScreenParts.Heading(panel, "Game_Title", 448f);
        name.FontSize = 88;
        name.Size = new Vector2(600f, 112f);
        name.Effect = UiLabelEffect.Shadow;
        name.EffectColor = GamePalette.Coral.WithAlpha(0.45f);
        name.EffectDistance = new Vector2(0f, -5f);

        screen.catProfileView = ClearParts.Portrait(ui, screen.Transform, "ProfilePivot", PortraitAt, PortraitSize, CatScale);
        screen.profilePivot = screen.catProfileView.catPivot;

        // The cushion hangs below the cat: lowered, the two sit in the frame's middle.
        screen.profilePivot!.LocalPosition += new Vector3(0f, -36f, 0f);
        var marks = UiParts.Panel(screen.Transform, "Marks", 2).Transform;
        screen.noCatMark = UiParts.Round(marks, "NoCat", PillColor.Grey, "UI/Icon/Lock", PortraitAt + new Vector2(0f, 40f), 110f, 1, static () => { }).GameObject;
        screen.noCatMark.GetComponent<UiButton>()!.IsEnabled = false;
        screen.noCatMark.SetActive(false);
        screen.crossPromotion = WidgetCrossPromotion.Create(marks, "title", screen.GameObject, autoStart: false, depth: 1);
        screen.crossPromotion.Transform.LocalPosition = new Vector3(PortraitAt.X - 200f, PortraitAt.Y - 150f, 0f);
        screen.crossPromotion.Transform.LocalScale = new Vector3(0.32f, 0.32f, 1f);
        screen.crossPromotion.GameObject.SetActive(false);

        screen.btnStartPlay = UiParts.Pill(ui, "BtnPlay", PillColor.Mint, "Title_Play", new Vector2(0f, PlayRow), new Vector2(400f, 130f), 2, static () => { });
        screen.tutoStart = TutorialMark(ui, new Vector2(262f, PlayRow));

        screen.btnDailyPuzzle = DailyPuzzleButton.Create(ui, "BtnDailyPuzzle", new Vector2(0f, SecondRow), 110f, 2);
        screen.btnLevelSelect = UiParts.Pill(ui, "BtnLevelSelect", PillColor.Sky, "Screen_SelectLevel", new Vector2(0f, SecondRow), new Vector2(270f, 92f), 2, static () => { });
        screen.btnRewardAD = RewardAdButton.Create(ui, "BtnRewardAD", new Vector2(0f, SecondRow), withCountdown: true, depth: 2);
        screen.btnRewardAD.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1f);
        screen.secondRow = [(screen.btnDailyPuzzle.GameObject, 130f), (screen.btnLevelSelect.GameObject, 270f), (screen.btnRewardAD.GameObject, 190f)];

        screen.btnPlayerSelect = Round(ui, "BtnPlayerSelect", PillColor.Sunflower, "UI/Icon/Collection");
        screen.btnShop = Round(ui, "BtnShop", PillColor.Mint, "UI/Icon/Shop");
        screen.btnAttendance = Round(ui, "BtnAttendance", PillColor.Coral, "UI/Gift/Gift_Gold_Closed");
        screen.btnRecord = Round(ui, "BtnRecord", PillColor.Sky, "UI/Icon/Leaderboard");
        screen.btnOption = Round(ui, "BtnOption", PillColor.Grey, "UI/Icon/Options");
        screen.roundRow = [screen.btnPlayerSelect, screen.btnShop, screen.btnAttendance, screen.btnRecord, screen.btnOption];
        (screen.widNewCat, screen.animNewCat) = NewCatMark(screen.btnPlayerSelect.Transform);
        screen.widNewDeco = UiParts.Sprite(screen.btnPlayerSelect.Transform, "NewDeco", "UI/Icon/Heart", new Vector2(-40f, 40f), new Vector2(44f, 44f), 4).GameObject;
        screen.widNewDeco.SetActive(false);
        return screen;
    }

    /// <summary>A round button of the bottom row; <see cref="LayOutRows"/> places it.</summary>
    private static UiButton Round(Transform ui, string name, PillColor color, string icon) =>
        UiParts.Round(ui, name, color, icon, new Vector2(0f, RoundRow), RoundSize, 2, static () => { });

    /// <summary>The shown buttons of both rows under Play, in their order, centred as a group, so a hidden one leaves no gap.</summary>
    private void LayOutRows()
    {
        var width = secondRow.Where(s => s.Item.ActiveSelf).Sum(s => s.Width + SecondRowGap) - SecondRowGap;
        var left = -width / 2f;
        foreach (var (item, itemWidth) in secondRow)
        {
            if (item.ActiveSelf)
            {
                item.Transform.LocalPosition = new Vector3(left + (itemWidth / 2f), SecondRow, 0f);
                left += itemWidth + SecondRowGap;
            }
        }


        var shown = roundRow.Count(b => b.GameObject.ActiveSelf);
        var x = -(shown - 1) * RoundGap / 2f;
        foreach (var button in roundRow)
        {
            if (button.GameObject.ActiveSelf)
            {
                button.Transform.LocalPosition = new Vector3(x, RoundRow, 0f);
                x += RoundGap;
            }
        }
    }

    /// <summary>An arrow beside Play that nudges towards it.</summary>
    private static GameObject TutorialMark(Transform ui, Vector2 at)
    {
        var arrow = UiParts.Sprite(ui, "TutoStart", "UI/Icon/ArrowLeft", at, new Vector2(84f, 84f), 4);
        arrow.Color = GamePalette.Coral;
        var nudge = arrow.GameObject.AddComponent<TweenPosition>();
        nudge.From = new Vector3(at.X, at.Y, 0f);
        nudge.To = new Vector3(at.X - 22f, at.Y, 0f);
        nudge.Duration = 0.5f;
        nudge.Method = Ease.InOutSine;
        nudge.Style = UiTweenStyle.PingPong;
        return arrow.GameObject;
    }

    /// <summary>The "new" badge on the collection button, with the pulse it plays while a new cat waits there.</summary>
    private static (GameObject Mark, AnimationEndListener Anim) NewCatMark(Transform button)
    {
        var mark = UiParts.Group(button, "NewCat", new Vector2(38f, 40f));
        UiParts.Sprite(mark.Transform, "Badge", "UI/Icon/New", Vector2.Zero, new Vector2(58f, 40f), 4);
        var clip = new AnimationClip(NewCatClip) { WrapMode = WrapMode.Loop };
        clip.Add(new VectorTrack("Badge", TrackProperty.Scale, new Keyframe(0f, Vector3.One), new Keyframe(0.4f, new Vector3(1.18f, 1.18f, 1f)), new Keyframe(0.8f, Vector3.One)));
        var clips = mark.AddComponent<ClipAnimation>();
        clips.PlayAutomatically = false;
        clips.Clip = clip;
        var listener = mark.AddComponent<AnimationEndListener>();
        listener.anim = clips;
        listener.clip = clip;
        mark.SetActive(false);
        return (mark, listener);
    }
}
