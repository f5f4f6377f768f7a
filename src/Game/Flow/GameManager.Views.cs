/*
 * Builds cat and item views from templates and hangs them on a given transform, and manages the
 * picture folder on disk. CreatePlayer makes a cat together with the saved cushion; cushions, worn
 * items and stickers all go through CreateCatItem, which reads the item's table row, finds the
 * attachment point by name and lets Place reset the local pose. The ForUI variants reuse the same
 * path and then put the result on the UI layer. Item creation reads TableCatItem, which InitTable
 * initialises during the manager's start.
 */
using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Storage;
using Engine.World;
using Game.Views;
using Zelbo;

/// <summary>Cat, cushion and item views, and the cat profile pictures' folder.</summary>
public sealed partial class GameManager
{
    public const string CatProfileFolder = "CatProfile";

    /// <summary>
    /// Id 7 loads "Cat/Cat_007"; the result is null when that path yields no object, and then no
    /// cushion is made either.
    /// </summary>
    public GameObject? CreatePlayer(int id, Transform pivot)
    {
        var cat = AssetUtil.Instantiate(string.Format(CultureInfo.InvariantCulture, "Cat/Cat_{0:D3}", id), null);
        if (cat is null)
        {
            return null;
        }

        // The cushion goes on before the sorting loop below, so its renderers, once under the cat,
        // are raised by the same 1 and keep their order relative to the cat's.
        CreateCushion(UserStorage.CurCushion, cat.Transform);
        if (cat.GetComponent<BoxCollider2D>() is { } box)
        {
            box.Enabled = false;
        }

        if (cat.GetComponent<BlockMovement>() is { } movement)
        {
            movement.Enabled = false;
        }

        Place(cat, pivot);
        foreach (var renderer in cat.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            renderer.SortingOrder += 1;
        }

        return cat;
    }

    public GameObject? CreatePlayerForUI(int id, Transform pivot)
    {
        var cat = CreatePlayer(id, pivot);
        cat?.SetLayer(GameLayers.UI);
        return cat;
    }

    public Engine.Content.Template? GetPlayerTemplate(int id) =>
        Engine.Content.Templates.Get(string.Format(CultureInfo.InvariantCulture, "Cat/Cat_{0:D3}", id));

    public void CreateCushion(int id, Transform pivot)
    {
        // Removal comes first: the tag search stops at its first match, so after creation it could
        // pick the new box.
        RemoveCatItem(pivot, Constants.ITEM_TYPE_BOX);
        CreateCatItem(id, "Box/", pivot);
    }

    public GameObject? CreateCushionForUI(int id, Transform pivot)
    {
        RemoveCatItem(pivot, Constants.ITEM_TYPE_BOX);
        return CreateCatItemForUI(id, "Box/", pivot);
    }

    /// <summary>Places one item view under the object its row names (no parent when the pivot holds none of that name).</summary>
    public GameObject? CreateCatItem(int id, string rootPath, Transform pivot)
    {
        var row = TableCatItem.instance.GetData(id);
        Transform? parent = pivot;
        if (row.Position.Length > 0)
        {
            // Only active objects match, the pivot included, and the first in depth-first order
            // wins when a name occurs twice.
            parent = Descendants(pivot).FirstOrDefault(t => t.GameObject.ActiveInHierarchy && t.GameObject.Name == row.Position);
            if (parent is null)
            {
                Log.Warning($"[GameManager] CreateCatItem:: item {id} hangs on \"{row.Position}\", which is not under \"{pivot.GameObject.Name}\"");
            }
        }

        // An item whose attachment point was not found is still created and returned, but Place is
        // skipped, so it gets no parent here.
        var item = AssetUtil.Instantiate(rootPath + row.Resource, null);
        if (item is not null && parent is not null)
        {
            Place(item, parent);
        }

        return item;
    }

    public GameObject? CreateCatItemForUI(int id, string rootPath, Transform pivot)
    {
        var item = CreateCatItem(id, rootPath, pivot);
        item?.SetLayer(GameLayers.UI);
        return item;
    }

    /// <summary>Destroys the first object under <paramref name="root"/> (itself and inactive ones included) tagged <paramref name="itemType"/>.</summary>
    public void RemoveCatItem(Transform root, string itemType)
    {
        var found = Descendants(root).FirstOrDefault(t => t.GameObject.CompareTag(itemType));
        if (found is not null)
        {
            GameObject.Destroy(found.GameObject);
        }
    }

    public GameObject? CreateItem(int id, Transform pivot) => CreateCatItem(id, "Items/", pivot);

    /// <summary>A worn item of a portrait, with its touchable item component initialised.</summary>
    public GameObject? CreateItemForUI(int id, Transform pivot)
    {
        var item = CreateCatItemForUI(id, "Items/", pivot);
        item?.GetOrAddComponent<ProfileItemSticker>().Init(id);
        return item;
    }

    /// <summary>A sticker of a portrait at <paramref name="depth"/>.</summary>
    public ProfileSticker? CreateStickerForUI(int id, int depth, Transform pivot)
    {
        var sticker = CreateCatItemForUI(id, "Items/", pivot)?.GetOrAddComponent<ProfileSticker>();
        sticker?.Init(id, depth);
        return sticker;
    }

    public ProfileSticker? CreateStickerForUI(int id, int depth, Transform pivot, Vector3 localPos)
    {
        var sticker = CreateStickerForUI(id, depth, pivot);
        if (sticker is not null)
        {
            // Set last, because Place zeroes the local position during creation and would
            // overwrite an earlier value.
            sticker.Transform.LocalPosition = localPos;
        }

        return sticker;
    }

    public string GetCatProfilePicDir() => Path.Combine(Folders.Persistent, CatProfileFolder);

    /// <summary>
    /// The id is not padded here, unlike in the template path: id 7 gives "Cat_7.png", not
    /// "Cat_007.png".
    /// </summary>
    public string GetCatProfilePicFilePath(int id) => string.Format(CultureInfo.InvariantCulture, "{0}/Cat_{1}.png", GetCatProfilePicDir(), id);

    /// <summary>Deletes the picture folder with its contents; a folder that cannot be removed is logged and left.</summary>
    public void DeleteProfilePictures()
    {
        var dir = GetCatProfilePicDir();
        try
        {
            // Directory.Delete throws for a missing folder, which the catch below would log as an
            // error although there was nothing to delete.
            if (Directory.Exists(dir))
            {
                Directory.Delete(dir, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[GameManager] DeleteProfilePictures:: '{dir}' could not be removed: {e.Message}");
        }
    }

    /// <summary>The transform and every one below it, depth first, inactive ones included.</summary>
    private static IEnumerable<Transform> Descendants(Transform root)
    {
        yield return root;
        // The copy lets a caller reparent or remove children while walking the sequence. For a
        // root with children A and B, and A1 under A, the order is root, A, A1, B.
        foreach (var child in root.Children.ToArray())
        {
            foreach (var t in Descendants(child))
            {
                yield return t;
            }
        }
    }

    private static void Place(GameObject view, Transform parent)
    {
        view.Transform.SetParent(parent, worldPositionStays: false);
        view.Transform.LocalPosition = Vector3.Zero;
        view.Transform.LocalEulerAngles = Vector3.Zero;
        view.Transform.LocalScale = Vector3.One;
    }
}
