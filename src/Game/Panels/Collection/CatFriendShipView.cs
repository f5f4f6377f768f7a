/*
 * Shows one cat's friendship as a bar, a label and a thumbnail, read again from UserStorage on
 * each Set. Create builds the widgets; Set then picks the owned or not-owned picture and takes the
 * bar arithmetic from CatProfileButton. While enabled, the view listens on the EventBus and calls
 * Set with the cat id that a friendship event carries.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// A cat's friendship bar beside its thumbnail: an owned cat against its level-up value ("MAX" and a full bar at
/// its top level, which then ignores further friendship), a cat not owned as a silhouette filling towards its
/// obtain value. While shown it follows the friendship changes it is told of.
/// </summary>
public sealed class CatFriendShipView : Component
{
    public const string MaxText = "MAX";

    /// <summary>
    /// Built once in the constructor, so OnEnable and OnDisable hand the bus the same delegate.
    /// </summary>
    private readonly Action<GameEventType, object> onGameEvent;

    public CatFriendShipView() => onGameEvent = OnGameEvent;

    public UiLabel lblProgress { get; private set; } = null!;

    public UiProgressBar progress { get; private set; } = null!;

    public CatImageView thumbnailNoHas { get; private set; } = null!;

    public CatImageView thumbnailNoHas_Fill { get; private set; } = null!;

    public CatImageView thumbnailHas { get; private set; } = null!;

    public int catID { get; private set; } = -1;

    public static CatFriendShipView Create(Transform parent, string name, Vector2 at, int depth)
    {
        var root = UiParts.Group(parent, name, at);
        var view = root.AddComponent<CatFriendShipView>();
        view.thumbnailNoHas = CatImageView.Create(root.Transform, "ThumbnailNoHas", new Vector2(-110f, 0f), 60f, depth);
        view.thumbnailNoHas.Silhouette = true;
        // Same place and size as the silhouette but three depths higher, so the filled part covers
        // it.
        view.thumbnailNoHas_Fill = CatImageView.Create(root.Transform, "ThumbnailNoHasFill", new Vector2(-110f, 0f), 60f, depth + 3);
        view.thumbnailHas = CatImageView.Create(root.Transform, "ThumbnailHas", new Vector2(-110f, 0f), 60f, depth);
        view.progress = ClearParts.Bar(root.Transform, "Progress", new Vector2(20f, 0f), new Vector2(180f, 24f), depth);
        view.lblProgress = UiParts.Label(root.Transform, "Label", string.Empty, new Vector2(20f, 0f), new Vector2(180f, 28f), 22, depth + 3);
        return view;
    }

    public void Set(int catID)
    {
        this.catID = catID;
        // Must run first: the fill amount below is read back from progress.Value, and the
        // top-level branch overwrites both bar and label. With 30 of 120 towards obtaining, bar
        // and fill both stand at 0.25.
        CatProfileButton.SetFriendShipProgress(progress, lblProgress, catID);
        var owned = UserStorage.HasCat(catID);
        thumbnailHas.GameObject.SetActive(owned);
        thumbnailNoHas.GameObject.SetActive(!owned);
        thumbnailNoHas_Fill.GameObject.SetActive(!owned);
        if (owned)
        {
            thumbnailHas.Set(catID);
            if (UserStorage.IsCatLevelMax(catID))
            {
                progress.Value = 1f;
                lblProgress.Text = MaxText;
            }

            return;
        }

        thumbnailNoHas.Set(catID);
        thumbnailNoHas_Fill.Set(catID);
        thumbnailNoHas_Fill.SetFillAmount(progress.Value);
    }

    protected override void OnEnable() => EventBus.Subscribe(onGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe(onGameEvent);

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e != GameEventType.OnChangeFriendShip || param is not int id)
        {
            return;
        }

        // Tests the cat on show, not the one in the event. Before the first Set, catID is -1, so
        // this guard does not apply.
        if (catID >= 0 && UserStorage.HasCat(catID) && UserStorage.IsCatLevelMax(catID))
        {
            return;
        }

        Set(id);
    }
}
