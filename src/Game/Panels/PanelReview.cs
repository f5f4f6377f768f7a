using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// Asks for a rating of one to five stars. The stars fill up to the one chosen, then four or five open the store's
/// review page, one or two stop further asks, and three just closes. Only the first star counts: the stars take no
/// second click until the dialog opens again.
/// </summary>
public sealed class PanelReview : PopupBase
{
    public const string EVENT_NAME = "REVIEW_ACTION";
    public const string CLIP_FORMAT = "LAni_review_star{0:00}";
    public const float StarStep = 0.12f;

    public UiButton? btnClose { get; private set; }

    public int starsForIgnoire { get; set; } = 2;

    public int starsForOpenReview { get; set; } = 4;

    public UiButton? btnStar1 { get; private set; }

    public UiButton? btnStar2 { get; private set; }

    public UiButton? btnStar3 { get; private set; }

    public UiButton? btnStar4 { get; private set; }

    public UiButton? btnStar5 { get; private set; }

    public AnimationEndListener? animStars { get; private set; }

    private bool answered;

    private IEnumerable<UiButton> Stars => new[] { btnStar1, btnStar2, btnStar3, btnStar4, btnStar5 }.OfType<UiButton>();

    public static PanelReview Create(Transform parent)
    {
        var root = new GameObject("PanelReview", parent);
        var card = UiParts.Card(root.Transform, "Review_Title", 520f);
        DialogParts.Message(card, "Review_Body", 80f, 120f);
        var panel = root.AddComponent<PanelReview>();
        panel.btnClose = DialogParts.CloseButton(card);
        var stars = UiParts.Group(card.Card.Transform, "Stars", new Vector2(0f, -90f));
        var buttons = new UiButton[5];
        for (var i = 0; i < 5; i++)
        {
            var star = UiParts.Sprite(stars.Transform, $"Star{i + 1}", "UI/Review/Star_Empty", new Vector2((i - 2) * 100f, 0f), new Vector2(90f, 90f), 3);
            buttons[i] = star.GameObject.AddComponent<UiButton>();
            buttons[i].PressedScale = 0.9f;
            UiParts.Sprite(star.Transform, "Full", "UI/Review/Star_Full", Vector2.Zero, new Vector2(90f, 90f), 4).Transform.LocalScale = Vector3.Zero;
        }

        (panel.btnStar1, panel.btnStar2, panel.btnStar3, panel.btnStar4, panel.btnStar5) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        var clips = stars.AddComponent<ClipAnimation>();
        clips.PlayAutomatically = false;
        for (var n = 1; n <= 5; n++)
        {
            clips.AddClip(StarClip(n));
        }

        panel.animStars = stars.AddComponent<AnimationEndListener>();
        panel.animStars.anim = clips;
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Add(OnClick_Close);
        btnStar1?.OnClick.Add(OnClick_Star1);
        btnStar2?.OnClick.Add(OnClick_Star2);
        btnStar3?.OnClick.Add(OnClick_Star3);
        btnStar4?.OnClick.Add(OnClick_Star4);
        btnStar5?.OnClick.Add(OnClick_Star5);
    }

    /// <summary>Empty stars that take a click again.</summary>
    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        answered = false;
        foreach (var star in Stars)
        {
            star.IsEnabled = true;
            star.Transform.Find("Full")!.LocalScale = Vector3.Zero;
        }
    }

    public void OnClick_Star1() => OnStar(1);

    public void OnClick_Star2() => OnStar(2);

    public void OnClick_Star3() => OnStar(3);

    public void OnClick_Star4() => OnStar(4);

    public void OnClick_Star5() => OnStar(5);

    /// <summary>Fills the stars up to <paramref name="star"/>, then answers; a missing clip answers at once.</summary>
    public void OpenReviewOrClose(int star)
    {
        var clip = string.Format(CultureInfo.InvariantCulture, CLIP_FORMAT, star);
        Action answer = () =>
        {
            if (star >= starsForOpenReview)
            {
                OnClick_Yes();
                return;
            }

            if (star <= starsForIgnoire)
            {
                UserStorage.Review = true;
            }

            OnClick_Close();
        };
        if (animStars is null)
        {
            answer();
            return;
        }

        animStars.Play(clip, answer);
    }

    public void OnClick_Yes()
    {
        Track("yes");
        UserStorage.Review = true;
        RateControl.instance.ShowPrompt(string.Empty);
        this.CloseSelf();
    }

    public void OnClick_Close()
    {
        Track("close");
        this.CloseSelf();
    }

    private static void Track(string button) =>
        AnalyticControl.TrackCustomEvent(EVENT_NAME, new Dictionary<string, string> { ["button"] = button });

    /// <summary>Stars 1 to <paramref name="count"/> pop in one after another; the rest stay empty.</summary>
    private static AnimationClip StarClip(int count)
    {
        var clip = new AnimationClip(string.Format(CultureInfo.InvariantCulture, CLIP_FORMAT, count));
        for (var k = 1; k <= 5; k++)
        {
            var start = (k - 1) * StarStep;
            var keys = k <= count
                ? new[] { new Keyframe(0f, Vector3.Zero), new Keyframe(start, Vector3.Zero), new Keyframe(start + StarStep, new Vector3(1.2f)), new Keyframe(start + (StarStep * 1.6f), Vector3.One) }
                : [new Keyframe(0f, Vector3.Zero)];
            clip.Add(new VectorTrack($"Star{k}/Full", TrackProperty.Scale, keys));
        }

        // A short hold on the filled stars before the answer.
        clip.Add(new VectorTrack("Star1", TrackProperty.Scale, new Keyframe(0f, Vector3.One), new Keyframe((count * StarStep) + 0.4f, Vector3.One)));
        return clip;
    }

    /// <summary>The first star taken is the answer: every star stops taking clicks at once, and a later star call is ignored.</summary>
    private void OnStar(int star)
    {
        if (answered)
        {
            return;
        }

        answered = true;
        foreach (var button in Stars)
        {
            button.IsEnabled = false;
        }

        Track(string.Format(CultureInfo.InvariantCulture, "star{0}", star));
        OpenReviewOrClose(star);
    }
}
