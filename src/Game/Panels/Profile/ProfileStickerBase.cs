using System.Numerics;
using Engine.Scene;
using Engine.World;

/// <summary>
/// A touchable decoration of a cat portrait (a worn item or a sticker): it knows its item id and its sprite's depth,
/// and while active it hands the touches on its first box collider to <see cref="OnTouchStart"/> and
/// <see cref="OnTouchDown"/>. A decoration without a collider takes no touches.
/// </summary>
public abstract class ProfileStickerBase : Component
{
    private BoxCollider2D? registered;

    public int ID { get; protected set; }

    /// <summary>The editor that owns the decoration; none outside the editor.</summary>
    public PanelProfile? profile { get; set; }

    public SpriteRenderer? sp { get; private set; }

    public BoxCollider2D? stickerCollider { get; private set; }

    /// <summary>The sorting order of <see cref="sp"/> (0 without one).</summary>
    public int Depth
    {
        get => sp?.SortingOrder ?? 0;
        set => SetDepth(value);
    }

    /// <summary>The world bounds of <see cref="sp"/>.</summary>
    public Bounds StickerBounds => sp?.Bounds ?? new Bounds(Transform.Position, Vector3.Zero);

    public virtual void OnTouchStart(Vector2 touchPos)
    {
    }

    public virtual void OnTouchDown(Vector2 touchPos)
    {
    }

    public void Init(int itemID)
    {
        ID = itemID;
        FindParts();
        if (IsActiveAndEnabled)
        {
            Register();
        }
    }

    public void SetDepth(int depth)
    {
        if (sp is not null)
        {
            sp.SortingOrder = depth;
        }
    }

    protected override void OnEnable()
    {
        FindParts();
        Register();
    }

    protected override void OnDisable()
    {
        if (registered is not null && ColliderTouchChecker.IsExistInstance())
        {
            ColliderTouchChecker.instance.RemoveListener_TouchStart(registered);
            ColliderTouchChecker.instance.RemoveListener_TouchDown(registered);
        }

        registered = null;
    }

    private void FindParts()
    {
        sp ??= GameObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        stickerCollider ??= GameObject.GetComponentInChildren<BoxCollider2D>(includeInactive: true);
    }

    private void Register()
    {
        if (stickerCollider is null || registered == stickerCollider)
        {
            return;
        }

        registered = stickerCollider;
        ColliderTouchChecker.instance.AddListener_TouchStart(stickerCollider, OnTouchStart);
        ColliderTouchChecker.instance.AddListener_TouchDown(stickerCollider, OnTouchDown);
    }
}
