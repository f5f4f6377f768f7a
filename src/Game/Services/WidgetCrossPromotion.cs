using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Game.Services;
using Zelbo;
using Zelbo.Relays;

/// <summary>
/// Shows one promoted app from the day's feed in a host panel, reports its views and clicks, and opens the app's
/// store page or web link when tapped. Nothing shows while adverts are off, without a feed, or while the clip is
/// still on its way; links from the feed open only when they are http or https addresses.
/// </summary>
public sealed partial class WidgetCrossPromotion : Component
{
    public const string VIEW_EVENT = "CROSSPROMOTION_VIEW";
    public const string CLICK_EVENT = "CROSSPROMOTION_CLICK";

    public bool autoStart = true;
    public string location = string.Empty;
    public GameObject? panel;
    public UiLabel? lblTitle;
    public UiButton btnOpen = null!;
    public MediaType type = MediaType.video;
    public PromotionClipCard video = null!;
    public UiWidget? texVideo;
    public ClipAnimation? anim;
    public string currentLocation = string.Empty;
    public PromotionInfo? data;
    public bool isWatingData;
    public bool isFetchedData;
    public bool isWatingMedia;
    public bool hasMedia;
    public bool visible;
    public Action<bool>? onLoaded;

    private readonly Relay<bool> _onInitialized = new();
    private readonly CancellationTokenSource destroyed = new();

    // Counts the picks, so a download that ends after a newer pick shows nothing.
    private int pick;

    public enum MediaType
    {
        video = 0,
        image = 1,
    }

    public IRelayLink<bool> onInitialized => _onInitialized.link;

    /// <summary>
    /// Builds the widget under <paramref name="parent"/>: a 560 x 315 card with the app's title under it. The
    /// widget starts hidden and, with <paramref name="autoStart"/> and a host panel, fetches and shows an app.
    /// </summary>
    public static WidgetCrossPromotion Create(Transform parent, string location, GameObject? panel, bool autoStart = true, int depth = 0)
    {
        var root = new GameObject("WidgetCrossPromotion", parent);
        root.SetActive(false);
        var widget = root.AddComponent<WidgetCrossPromotion>();
        widget.location = location;
        widget.panel = panel;
        widget.autoStart = autoStart;

        var card = Widget<UiSprite>(root.Transform, "Video", new Vector2(0f, 25f), new Vector2(560f, 315f), depth);
        card.SpriteName = "UI/PanelInner";
        card.Type = UiSpriteType.Sliced;
        var initial = Widget<UiLabel>(card.Transform, "Initial", Vector2.Zero, new Vector2(300f, 200f), depth + 1);
        initial.FontPath = LanguageFonts.HeaderReference;
        initial.FontSize = 150;
        initial.Color = Color.FromHex("#FFF6E9");
        var play = Widget<UiSprite>(card.Transform, "Play", new Vector2(230f, -107f), new Vector2(64f, 64f), depth + 1);
        play.SpriteName = "UI/Icon/Play";
        widget.btnOpen = card.GameObject.AddComponent<UiButton>();
        widget.video = card.GameObject.AddComponent<PromotionClipCard>();
        widget.video.card = card;
        widget.video.initial = initial;
        widget.texVideo = card;

        var title = Widget<UiLabel>(root.Transform, "Title", new Vector2(0f, -160f), new Vector2(560f, 50f), depth);
        title.FontPath = LanguageFonts.NormalReference;
        title.FontSize = 34;
        title.Color = Color.FromHex("#4A3426");
        widget.lblTitle = title;

        root.SetActive(true);
        return widget;
    }

    public void Init(bool autoStart) => Init(location, autoStart ? OnStarted : null);

    /// <summary>Starts the run's feed check unless adverts are off or one is pending; a widget that has its feed answers at once.</summary>
    public void Init(string location, Action<bool>? onLoad)
    {
        if (UserStorage.NoAds || isWatingData)
        {
            return;
        }

        currentLocation = location;
        if (!isFetchedData)
        {
            onLoaded = onLoad;
            isWatingData = true;
            PromotionControl.CheckData(Q7GameSettings.instance.crossPromotionDataUrl, OnInitialized);
        }
        else
        {
            onLoad?.Invoke(PromotionControl.hasData);
        }
    }

    /// <summary>Shows an app: a fresh pick unless <paramref name="useLastData"/>; <paramref name="onShow"/> hears whether it shows.</summary>
    public void Show(Action<bool>? onShow, bool useLastData)
    {
        visible = true;
        if (type == MediaType.image)
        {
            return;
        }

        if (!useLastData)
        {
            isWatingMedia = false;
            hasMedia = false;
            pick++;
            data = PromotionControl.Get(false);
            HideContents();
        }

        PlayVideo(success =>
        {
            if (success && data is not null)
            {
                if (lblTitle is not null)
                {
                    lblTitle.Text = data.appName;
                }

                AnalyticControl.TrackCustomEvent(VIEW_EVENT, Parameters(data));
            }

            onShow?.Invoke(success);
        });
    }

    public void Hide()
    {
        visible = false;
        if (type == MediaType.video)
        {
            if (hasMedia && video.isPlaying)
            {
                video.Pause();
            }

            HideContents();
        }

        anim?.Stop(0f);
    }

    /// <summary>Opens the shown app as a tap on it would; only while it shows.</summary>
    public void Click()
    {
        if (visible && hasMedia)
        {
            OnClick_Open();
        }
    }

    public void DestroyWithScene() => GameObject.Destroy(GameObject);

    protected override void Awake()
    {
        if (lblTitle is not null)
        {
            lblTitle.Text = string.Empty;
        }

        btnOpen.OnClick.Add(OnClick_Open);
        HideContents();
        GameObject.SetActive(false);
        if (autoStart && panel is not null && !UserStorage.NoAds)
        {
            Init(location, OnStarted);
        }
    }

    protected override void OnDestroy()
    {
        onLoaded = null;
        destroyed.Cancel();
        Hide();
        destroyed.Dispose();
    }

    private static Dictionary<string, string> Parameters(PromotionInfo info, string place) =>
        new() { ["name"] = place, ["app"] = info.appBundleId };

    private static T Widget<T>(Transform parent, string name, Vector2 at, Vector2 size, int depth)
        where T : UiWidget, new()
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var widget = go.AddComponent<T>();
        widget.Size = size;
        widget.Depth = depth;
        return widget;
    }

    private Dictionary<string, string> Parameters(PromotionInfo info) => Parameters(info, currentLocation);

    private void OnInitialized(bool success)
    {
        isFetchedData = success;
        isWatingData = false;
        var pending = onLoaded;
        onLoaded = null;
        pending?.Invoke(success && PromotionControl.hasData);
    }

    private void OnStarted(bool success)
    {
        try
        {
            if (panel is not null && panel.ActiveInHierarchy && EngineObject.IsAlive(this))
            {
                Show(shown => _onInitialized.Dispatch(shown), false);
            }
        }
        catch (Exception e)
        {
            Log.Error($"[WidgetCrossPromotion] OnStarted:: {e}");
        }
    }

    private void OnClick_Open()
    {
        if (data is null)
        {
            return;
        }

        AnalyticControl.TrackCustomEvent(CLICK_EVENT, Parameters(data));
        AnalyticControl.TrackPromotionClickDownload(data.appId.Length > 0 ? data.appId : data.appLink);
        if (data.appId.Length == 0)
        {
            OpenLink(data.appLink);
        }
        else
        {
            PlatformUtil.OpenMarket(data.appId);
        }
    }

    private void HideContents()
    {
        texVideo?.GameObject.SetActive(false);
        if (lblTitle is not null)
        {
            lblTitle.Text = string.Empty;
        }
    }

    private void ShowContents()
    {
        GameObject.SetActive(true);
        texVideo?.GameObject.SetActive(true);
        anim?.NormalPlay();
    }
}
