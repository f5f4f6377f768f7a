using Zelbo;

namespace Game.Views.Panels;

/// <summary>
/// A decoration item's picture name, "{type lower}_{id:D3}" ("box_026", "face_031"), read back into the item's
/// type (the item table's `Type` texts) and id.
/// </summary>
public readonly record struct ItemResource(string Type, int Id)
{
    public static readonly IReadOnlyList<string> Types =
        [Constants.ITEM_TYPE_BOX, Constants.ITEM_TYPE_BODY, Constants.ITEM_TYPE_FACE, Constants.ITEM_TYPE_GLASS, Constants.ITEM_TYPE_STICKER];

    public string Name => $"{Type.ToLowerInvariant()}_{Id:D3}";

    public override string ToString() => Name;

    /// <summary>The item a resource names, or null when it is not of the form "{type}_{three digits}".</summary>
    public static ItemResource? Parse(string resource)
    {
        var cut = resource.LastIndexOf('_');
        if (cut <= 0 || resource.Length - cut != 4 || !int.TryParse(resource.AsSpan(cut + 1), System.Globalization.NumberStyles.None, null, out var id))
        {
            return null;
        }

        var prefix = resource[..cut];
        var type = Types.FirstOrDefault(t => t.ToLowerInvariant() == prefix);
        return type is null ? null : new ItemResource(type, id);
    }
}
