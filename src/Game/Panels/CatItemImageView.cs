using System.Globalization;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.UI;
using Zelbo;

/// <summary>
/// The picture of a decoration item: a cushion as its base sprite (with its shadow), any other item as its reward
/// card placed under <see cref="itemPivot"/>. An id the item table does not hold shows nothing and is logged.
/// </summary>
public sealed class CatItemImageView : Component
{
    public UiSprite? spCushion { get; set; }

    public UiSprite? spCushionShadow { get; set; }

    public Transform? itemPivot { get; set; }

    public void Set(int itemId)
    {
        var shadow = spCushionShadow ?? spCushion;
        spCushion?.GameObject.SetActive(false);
        shadow?.GameObject.SetActive(false);
        if (itemPivot is { ChildCount: > 0 })
        {
            GameObject.Destroy(itemPivot.GetChild(0).GameObject);
        }

        TableCatItem.Data row;
        try
        {
            row = TableCatItem.instance.GetData(itemId);
        }
        catch (KeyNotFoundException e)
        {
            Log.Error($"[CatItemImageView] Set:: {e.Message}");
            return;
        }

        if (row.Type != Constants.ITEM_TYPE_BOX)
        {
            if (itemPivot is not null && Templates.Instantiate(Game.Views.Panels.RewardPictureTemplate.Folder + row.Resource, itemPivot) is { } picture)
            {
                picture.Transform.LocalPosition = System.Numerics.Vector3.Zero;
                picture.Transform.LocalScale = System.Numerics.Vector3.One;
            }

            return;
        }

        var sprite = Game.Views.Panels.CushionTemplate.BaseSprite(itemId);
        foreach (var s in new[] { shadow, spCushion })
        {
            if (s is not null)
            {
                s.SpriteName = sprite;
                s.GameObject.SetActive(true);
            }
        }
    }
}
