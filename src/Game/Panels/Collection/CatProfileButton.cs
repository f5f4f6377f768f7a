/*
 * Draws one cat cell of the collection and handles its clicks. Create builds the widgets of every
 * state up front; SetState hides them and shows those that fit what UserStorage says of the cat,
 * so a cell can be given another cat at any time. Pictures come from ProfilePictures, with
 * CatThumbnails as the fallback. While enabled, the cell also listens on the EventBus for a newly
 * saved profile picture of its own cat. The static helpers hold no cell state, and
 * CatFriendShipView shares the friendship one.
 */
using System.Globalization;
using System.Numerics;
using Engine.Content;
using Engine.Scene;
using Engine.UI;
using Game.Panels.Collection;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// One cat of the collection: locked (never met), met (a silhouette filling with friendship), owned (its profile
/// picture, or its default thumbnail, with its level and friendship) or run away. An owned cat opens the decoration
/// editor and can be sent for a walk; its picture renews as soon as the editor saves a new one.
/// </summary>
public sealed class CatProfileButton : Component
{
    public const float Width = 200f;
    public const float Height = 250f;

    private static readonly Vector2 Thumb = new(150f, 150f);

    /// <summary>
    /// One delegate for the cell's lifetime, so the bus is asked to remove the same one it was
    /// given.
    /// </summary>
    private readonly Action<GameEventType, object> onGameEvent;

    public CatProfileButton() => onGameEvent = OnGameEvent;

    public GameObject stateLock { get; private set; } = null!;

    public GameObject stateHas { get; private set; } = null!;

    public GameObject stateNoHas { get; private set; } = null!;

    public UiLabel lblFriendShipProgress { get; private set; } = null!;

    public UiProgressBar friendShipProgress { get; private set; } = null!;

    public GameObject levelRoot { get; private set; } = null!;

    public UiLabel lblLevel { get; private set; } = null!;

    public CatImageView thumbnailNoHas { get; private set; } = null!;

    public CatImageView thumbnailNoHasFill { get; private set; } = null!;

    public GameObject firstThumbnailHas_Root { get; private set; } = null!;

    public GameObject thumbnailHas_Root { get; private set; } = null!;

    public UiTexture firstThumbnailHas { get; private set; } = null!;

    public UiTexture thumbnailHas { get; private set; } = null!;

    public GameObject stateRunAway { get; private set; } = null!;

    public UiTexture thumbnailRunAway { get; private set; } = null!;

    public List<UiButton> btnProfileOpen { get; } = [];

    public UiButton btnWalk { get; private set; } = null!;

    /// <summary>
    /// The click handlers and the event filter act on this id, so it must match the cat drawn; -1
    /// until a cat is set.
    /// </summary>
    public int catID { get; set; } = -1;

    public static CatProfileButton Create(Transform parent, string name, Vector2 at)
    {
        var back = UiParts.Sliced(parent, name, UiParts.InnerFrame, at, new Vector2(Width, Height), 1);
        back.GameObject.AddComponent<UiDragScrollView>();
        var cell = back.GameObject.AddComponent<CatProfileButton>();
        var t = back.Transform;
        var picture = new Vector2(0f, 30f);
        cell.stateLock = UiParts.Group(t, "StateLock");
        UiParts.Sprite(cell.stateLock.Transform, "Lock", "UI/Icon/Lock", picture, new Vector2(80f, 80f), 3);

        cell.stateNoHas = UiParts.Group(t, "StateNoHas");
        cell.thumbnailNoHas = CatImageView.Create(cell.stateNoHas.Transform, "ThumbnailNoHas", picture, Thumb.X, 2);
        cell.thumbnailNoHas.Silhouette = true;
        // Drawn above the silhouette at the same place and size, so raising the fill amount
        // gradually covers it.
        cell.thumbnailNoHasFill = CatImageView.Create(cell.stateNoHas.Transform, "ThumbnailNoHasFill", picture, Thumb.X, 5);

        cell.stateHas = UiParts.Group(t, "StateHas");
        cell.firstThumbnailHas_Root = UiParts.Group(cell.stateHas.Transform, "FirstThumbnailHas");
        cell.firstThumbnailHas = UiBuild.Widget<UiTexture>(cell.firstThumbnailHas_Root.Transform, "Texture", picture, Thumb, 2);
        cell.thumbnailHas_Root = UiParts.Group(cell.stateHas.Transform, "ThumbnailHas");
        cell.thumbnailHas = UiBuild.Widget<UiTexture>(cell.thumbnailHas_Root.Transform, "Texture", picture, Thumb, 2);
        // Sits on the cell's background, outside the state groups, so it takes clicks in every
        // state; OnClick_ProfileOpen does the filtering.
        cell.btnProfileOpen.Add(back.GameObject.AddComponent<UiButton>());
        // A child of stateHas, so it disappears with that group for cats that are locked, only met
        // or run away. The empty click is replaced by OnClick_Walk below.
        cell.btnWalk = UiParts.Round(cell.stateHas.Transform, "BtnWalk", PillColor.Sky, "UI/Icon/Paw", new Vector2(70f, 95f), 52f, 6, static () => { });

        cell.stateRunAway = UiParts.Group(t, "StateRunAway");
        cell.thumbnailRunAway = UiBuild.Widget<UiTexture>(cell.stateRunAway.Transform, "Texture", picture, Thumb, 2);
        cell.thumbnailRunAway.Alpha = 0.35f;

        cell.levelRoot = UiParts.Group(t, "Level", new Vector2(-62f, 98f));
        cell.lblLevel = UiParts.Label(cell.levelRoot.Transform, "Label", string.Empty, Vector2.Zero, new Vector2(90f, 36f), 26, 6, header: true);
        // The bar and its label hang on the cell itself because the met, owned and run-away states
        // share them; SetState therefore has to switch them separately from the state groups.
        cell.friendShipProgress = ClearParts.Bar(t, "FriendShip", new Vector2(0f, -78f), new Vector2(170f, 22f), 3);
        cell.lblFriendShipProgress = UiParts.Label(t, "FriendShipLabel", string.Empty, new Vector2(0f, -106f), new Vector2(180f, 30f), 22, 5);

        foreach (var button in cell.btnProfileOpen)
        {
            button.PressedScale = 0.96f;
            button.OnClick.Set(cell.OnClick_ProfileOpen);
        }

        cell.btnWalk.OnClick.Set(cell.OnClick_Walk);
        return cell;
    }

    public void Set(int catID)
    {
        this.catID = catID;
        SetState(catID);
    }

    /// <summary>
    /// Hides everything first, so nothing of the previous cat or state remains, then decides in
    /// order: never met, owned (run away or at home), only met. Call it again after the stored
    /// state changes, as apart from a new profile picture the cell does not notice by itself.
    /// </summary>
    public void SetState(int catID)
    {
        this.catID = catID;
        stateLock.SetActive(false);
        stateHas.SetActive(false);
        stateNoHas.SetActive(false);
        stateRunAway.SetActive(false);
        lblFriendShipProgress.GameObject.SetActive(false);
        friendShipProgress.GameObject.SetActive(false);
        levelRoot.SetActive(false);
        // A cat never met leaves here with only the lock showing, before its friendship is read.
        if (!UserStorage.DidCatAppearance(catID))
        {
            stateLock.SetActive(true);
            return;
        }

        lblFriendShipProgress.GameObject.SetActive(true);
        friendShipProgress.GameObject.SetActive(true);
        // Needed before the silhouette branch at the end, which copies the bar's value into the
        // fill amount.
        SetFriendShipProgress(friendShipProgress, lblFriendShipProgress, catID);
        if (UserStorage.HasCat(catID))
        {
            levelRoot.SetActive(true);
            // Without a running GameManager the level label is left blank.
            lblLevel.Text = GameManager.instance?.GetString_CatLevel(catID) ?? string.Empty;
            if (UserStorage.IsRunAway(catID))
            {
                stateRunAway.SetActive(true);
                SetThumbnail(catID, thumbnailRunAway);
            }
            else
            {
                stateHas.SetActive(true);
                SetThumbnailHas(catID);
            }

            return;
        }

        stateNoHas.SetActive(true);
        thumbnailNoHas.Set(catID);
        thumbnailNoHasFill.Set(catID);
        thumbnailNoHasFill.SetFillAmount(friendShipProgress.Value);
    }

    /// <summary>Friendship over the level-up value for an owned cat, over the obtain value for one only met.</summary>
    public static void SetFriendShipProgress(UiProgressBar bar, UiLabel label, int catID)
    {
        ArgumentNullException.ThrowIfNull(bar);
        ArgumentNullException.ThrowIfNull(label);
        var f = UserStorage.GetFriendShip(catID);
        var n = UserStorage.HasCat(catID) ? TableCat.instance.GetLevelUpValue(catID) : TableCat.instance.GetObtainValue(catID);
        // The cast keeps the fraction: 45 of 60 gives 0.75 and the label "45/60", where integer
        // division would give 0. A target of zero or less shows a full bar and avoids dividing by
        // zero. The result is not capped here, so friendship above the target gives more than 1.
        bar.Value = n > 0 ? f / (float)n : 1f;
        label.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", f, n);
    }

    /// <summary>
    /// Shows either the saved profile picture or the default thumbnail, each on its own root, so
    /// only one is visible. Both roots lie under stateHas and show only while that group is active.
    /// </summary>
    public void SetThumbnailHas(int catID)
    {
        firstThumbnailHas_Root.SetActive(false);
        thumbnailHas_Root.SetActive(false);
        if (SetThumbnailByProfilePic(catID, thumbnailHas))
        {
            thumbnailHas_Root.SetActive(true);
        }
        else
        {
            firstThumbnailHas_Root.SetActive(true);
            SetThumbnail(catID, firstThumbnailHas);
        }
    }

    /// <summary>The cat's saved profile picture on <paramref name="tex"/>; false when it has none.</summary>
    public static bool SetThumbnailByProfilePic(int catID, UiTexture tex)
    {
        ArgumentNullException.ThrowIfNull(tex);
        // A false result leaves the texture on tex untouched, so the caller has to show something
        // else.
        if (ProfilePictures.Get(catID) is not { } picture)
        {
            return false;
        }

        tex.Texture = picture;
        return true;
    }

    public static void SetThumbnail(int catID, UiTexture tex)
    {
        ArgumentNullException.ThrowIfNull(tex);
        tex.Texture = CatThumbnails.Get(catID);
    }

    public void OnClick_ProfileOpen()
    {
        // Locked and merely met cats reach this too, since the button covers the whole cell; the
        // editor opens only for an owned cat.
        if (!UserStorage.HasCat(catID))
        {
            return;
        }

        (GameManager.instance?.OpenPopup(PopupType.profile) as PanelProfile)?.Set(catID);
    }

    public void OnClick_Walk()
    {
        // Copied so that the popup and the callback keep to the cat that was clicked, even if
        // catID changes meanwhile. SetState in the callback reads storage again, which is how a
        // confirmed walk turns the cell into its run-away state.
        var id = catID;
        (GameManager.instance?.OpenPopup(PopupType.catWalkConfirm, () => SetState(id)) as PanelCatWalkConfirm)?.Set(id);
    }

    protected override void OnEnable() => EventBus.Subscribe(onGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe(onGameEvent);

    private void OnGameEvent(GameEventType e, object param)
    {
        // Every enabled cell receives the event, so the id check limits the work to the cell
        // showing that cat.
        if (e == GameEventType.OnSaveProfileShot && param is int id && id == catID && UserStorage.HasCat(catID))
        {
            // Has to come before the redraw: ProfilePictures.Get would otherwise return the cached
            // old texture.
            ProfilePictures.Renew(catID);
            SetThumbnailHas(catID);
        }
    }
}
