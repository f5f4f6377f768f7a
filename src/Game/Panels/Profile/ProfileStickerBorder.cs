using System.Numerics;
using Engine.Scene;
using Engine.World;
using Game.Views;
using Game.Views.Panels;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The editor's selection frame: it is sized over the chosen decoration's "Gizmo" picture, draws 10 above the
/// decoration with its delete mark one higher at the upper-right corner, follows a sticker while it is dragged and
/// stays put over a worn item. Touching the delete mark announces a sticker's or an item's deletion by the item's
/// type. A decoration without a "Gizmo" picture is framed where the frame stands, at the frame's own size.
/// </summary>
public sealed class ProfileStickerBorder : Component
{
    public const int FrameAboveItem = 10;

    private BoxCollider2D? registered;
    private SpriteRenderer? followSprite;

    public SpriteRenderer? spBorderBg { get; set; }

    public SpriteRenderer? spCloseBg { get; set; }

    public SpriteRenderer? spCloseIcon { get; set; }

    public int ID { get; private set; }

    /// <summary>The sprite the frame follows every frame; none for a worn item.</summary>
    public Transform? followTarget { get; private set; }

    /// <summary>The frame made from its template under <paramref name="parent"/>, hidden; null when the template is missing.</summary>
    public static ProfileStickerBorder? Create(Transform parent)
    {
        if (Engine.Content.Templates.Instantiate(StickerBorderTemplate.Path, parent) is not { } root)
        {
            return null;
        }

        var border = root.AddComponent<ProfileStickerBorder>();
        border.spBorderBg = root.Transform.Find("Frame")?.GameObject.GetComponent<SpriteRenderer>();
        border.spCloseBg = root.Transform.Find("Frame/DeleteBg")?.GameObject.GetComponent<SpriteRenderer>();
        border.spCloseIcon = root.Transform.Find("Frame/DeleteBg/DeleteIcon")?.GameObject.GetComponent<SpriteRenderer>();
        border.Hide();
        return border;
    }

    /// <summary>Frames <paramref name="item"/> (the decoration of item <paramref name="id"/>).</summary>
    public void Attach(GameObject item, int id)
    {
        ID = id;
        GameObject.SetActive(true);
        var target = item.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).FirstOrDefault(r => r.GameObject.CompareTag(DecorationTemplate.GizmoTag));
        if (target is not null)
        {
            Transform.Position = Centre(target);
            SetBorderSize(target);
        }

        if (spBorderBg is not null)
        {
            var depth = (item.GetComponentsInChildren<SpriteRenderer>().FirstOrDefault()?.SortingOrder ?? 0) + FrameAboveItem;
            spBorderBg.SortingOrder = depth;
            if (spCloseBg is not null)
            {
                spCloseBg.SortingOrder = depth + 1;
            }
        }

        followSprite = item.GetComponent<ProfileSticker>() is not null ? target : null;
        followTarget = followSprite?.Transform;
    }

    /// <summary>Stretches the frame over <paramref name="target"/>'s unturned bounds and puts the delete mark at its corner.</summary>
    public void SetBorderSize(SpriteRenderer target)
    {
        if (spBorderBg is null)
        {
            return;
        }

        var rotation = target.Transform.LocalEulerAngles;
        target.Transform.LocalEulerAngles = Vector3.Zero;
        var want = target.Bounds.Size;
        target.Transform.LocalEulerAngles = rotation;
        var have = spBorderBg.Bounds.Size;
        var size = spBorderBg.Size;
        spBorderBg.Size = new Vector2(Ratio(size.X, want.X, have.X), Ratio(size.Y, want.Y, have.Y));
        if (spCloseBg is null)
        {
            return;
        }

        var frame = spBorderBg.Bounds;
        spCloseBg.Transform.SetParent(spBorderBg.Transform, worldPositionStays: true);
        spCloseBg.Transform.Position = new Vector3(frame.Center.X + frame.Extents.X, frame.Center.Y + frame.Extents.Y, target.Transform.Position.Z);
        var w = spBorderBg.Size.X;
        spCloseBg.Transform.LocalScale = new Vector3(w, w, w);
    }

    /// <summary>Hides the frame and stops following.</summary>
    public void Detach()
    {
        followTarget = null;
        followSprite = null;
        Hide();
    }

    public void Hide() => GameObject.SetActive(false);

    public void OnTouchStart(Vector2 touchPos)
    {
        var type = TableCatItem.instance.GetData(ID).Type;
        EventBus.Dispatch(type == Constants.ITEM_TYPE_STICKER ? GameEventType.OnTouch_DeleteSticker : GameEventType.OnTouch_DeleteItem, ID);
    }

    protected override void LateUpdate()
    {
        if (followSprite is not null && !followSprite.IsDestroyed)
        {
            Transform.Position = Centre(followSprite);
        }
    }

    protected override void OnEnable()
    {
        registered = GameObject.GetComponentInChildren<BoxCollider2D>(includeInactive: true);
        if (registered is not null)
        {
            ColliderTouchChecker.instance.AddListener_TouchStart(registered, OnTouchStart);
        }
    }

    protected override void OnDisable()
    {
        if (registered is not null && ColliderTouchChecker.IsExistInstance())
        {
            ColliderTouchChecker.instance.RemoveListener_TouchStart(registered);
        }

        registered = null;
    }

    /// <summary>
    /// The middle of the picture at its own depth: a decoration's pivot is its hanging point, not its middle, so the
    /// frame goes where the picture is drawn.
    /// </summary>
    private static Vector3 Centre(SpriteRenderer target) => target.Bounds.Center with { Z = target.Transform.Position.Z };

    /// <summary>A measure of zero leaves that side as it is.</summary>
    private static float Ratio(float size, float want, float have) => have > 0f && want > 0f ? size * want / have : size;
}
