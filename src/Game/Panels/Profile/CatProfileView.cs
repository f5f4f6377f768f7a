using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.World;
using Game.Views.Ui;

/// <summary>
/// A cat portrait under a pivot: the cat with its cushion, the items it wears and its stickers, which it keeps by
/// item id. A new sticker goes 3 in front of the cat and of every earlier decoration. Building a new cat replaces
/// the old one with everything on it; removing an id it does not hold does nothing.
/// </summary>
public sealed class CatProfileView : Component
{
    public const int StickerDepthGap = 3;

    public Transform? catPivot { get; set; }

    public GameObject? cat { get; private set; }

    public int catMaxDepth { get; private set; }

    public string aniName { get; private set; } = string.Empty;

    public Dictionary<int, ProfileStickerBase> items { get; } = [];

    /// <summary>When set, the portrait's sprites draw among that layer's UI panel.</summary>
    public UiSpriteLayer? spriteLayer { get; set; }

    public void Init(Transform catPivot) => this.catPivot = catPivot;

    public GameObject? CreateCat(int catID)
    {
        if (catPivot is null || GameManager.instance is not { } manager)
        {
            return null;
        }

        if (catPivot.ChildCount > 0)
        {
            var old = catPivot.GetChild(0).GameObject;
            old.SetActive(false);
            GameObject.Destroy(old);
            items.Clear();
        }

        cat = manager.CreatePlayerForUI(catID, catPivot);
        catMaxDepth = cat?.GetComponentsInChildren<SpriteRenderer>().Select(r => r.SortingOrder).DefaultIfEmpty(0).Max() ?? 0;
        spriteLayer?.Apply(cat);
        return cat;
    }

    public GameObject? CreateCushion(int cushionID)
    {
        var cushion = cat is null ? null : GameManager.instance?.CreateCushionForUI(cushionID, cat.Transform);
        spriteLayer?.Apply(cushion);
        return cushion;
    }

    public ProfileItemSticker? CreateItem(int itemID)
    {
        var item = cat is null ? null : GameManager.instance?.CreateItemForUI(itemID, cat.Transform)?.GetComponent<ProfileItemSticker>();
        Keep(itemID, item);
        return item;
    }

    public ProfileSticker? CreateSticker(int stickerID) => AddSticker(stickerID, null);

    public ProfileSticker? CreateSticker(int stickerID, Vector3 localPos) => AddSticker(stickerID, localPos);

    public void RemoveItem(int itemID)
    {
        if (items.Remove(itemID, out var item))
        {
            GameObject.Destroy(item.GameObject);
        }
    }

    public void RemoveSticker(int itemID) => RemoveItem(itemID);

    /// <summary>In front of the cat and of every decoration, with a gap.</summary>
    public int GetNextDepth() => items.Values.Select(i => i.Depth).Append(catMaxDepth).Max() + StickerDepthGap;

    /// <summary>The player on the cat's animated body; null without a cat or clips.</summary>
    public AnimationPlayer? GetAnimationPlayer()
    {
        var clips = cat?.GetComponentInChildren<ClipAnimation>(includeInactive: true);
        return clips?.GameObject.GetOrAddComponent<AnimationPlayer>();
    }

    public void PlayAni(string aniName, Action onEnd)
    {
        this.aniName = aniName;
        GetAnimationPlayer()?.Play(aniName, true, onEnd);
    }

    public void PlayAni(string aniName) => PlayAni(aniName, static () => { });

    public void SetWrapMode(string aniName, WrapMode wrapMode) => GetAnimationPlayer()?.SetWrapMode(aniName, wrapMode);

    public void PauseAni()
    {
        if (aniName.Length > 0)
        {
            GetAnimationPlayer()?.Pause(aniName);
        }
    }

    public void ResumeAni()
    {
        if (aniName.Length > 0)
        {
            GetAnimationPlayer()?.Resume(aniName, static () => { });
        }
    }

    /// <summary>Hides the animated body of a run-away cat; the cushion stays.</summary>
    public void HideCat() => cat?.GetComponentInChildren<ClipAnimation>(includeInactive: true)?.GameObject.SetActive(false);

    /// <summary>The silhouette of a cat not owned.</summary>
    public void SetColorBlack()
    {
        foreach (var renderer in cat?.GetComponentsInChildren<SpriteRenderer>(includeInactive: true) ?? [])
        {
            renderer.Color = Engine.Color.Black;
        }
    }

    protected override void OnDisable() => items.Clear();

    private ProfileSticker? AddSticker(int stickerID, Vector3? localPos)
    {
        if (cat is null || GameManager.instance is not { } manager)
        {
            return null;
        }

        var depth = GetNextDepth();
        var sticker = localPos is { } at
            ? manager.CreateStickerForUI(stickerID, depth, cat.Transform, at)
            : manager.CreateStickerForUI(stickerID, depth, cat.Transform);
        Keep(stickerID, sticker);
        return sticker;
    }

    /// <summary>An id is held once: a second decoration of the same id replaces the first.</summary>
    private void Keep(int itemID, ProfileStickerBase? item)
    {
        if (item is null)
        {
            return;
        }

        RemoveItem(itemID);
        items[itemID] = item;
        spriteLayer?.Apply(item.GameObject);
    }
}
