using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;

namespace Game.Screens.Lists;

/// <summary>
/// Builds a pooled list: the list's object, under it a background that passes drags and the wheel on, a soft-clipped
/// scroll view, and a wrap content whose first row sits at the clip window's top (or left). Rows come from
/// the template when the list fills.
/// </summary>
public static class ListParts
{
    /// <summary>Width of the fade band at the clip window's leading and trailing edges.</summary>
    public const float Softness = 14f;

    public static T Build<T>(Transform parent, string name, Vector2 at, Vector2 clipSize, int itemSize, int depth, Func<GameObject> template, bool vertical = true)
        where T : ScrollViewBase, new()
    {
        var root = new GameObject(name, parent);
        root.Transform.LocalPosition = new Vector3(at, 0f);

        // Outside the scroll view, so it stays put and is no part of the content's bounds.
        var back = new GameObject("Background", root.Transform).AddComponent<UiSprite>();
        back.Size = clipSize;
        back.Color = Color.Clear;
        var drag = back.GameObject.AddComponent<UiDragScrollView>();
        var panel = new GameObject("View", root.Transform).AddComponent<UiPanel>();
        panel.Depth = depth;
        panel.Clipping = UiClipping.SoftClip;
        panel.ClipRegion = new Vector4(0f, 0f, clipSize.X, clipSize.Y);
        panel.ClipSoftness = vertical ? new Vector2(0f, Softness) : new Vector2(Softness, 0f);

        // Rows start flush with the window's edge; the soft band fades only what scrolls past it.
        panel.SoftBorderPadding = false;
        panel.FadeByExtent = true;
        var view = panel.GameObject.AddComponent<UiScrollView>();
        view.Movement = vertical ? UiScrollMovement.Vertical : UiScrollMovement.Horizontal;

        drag.ScrollView = view;

        var content = new GameObject("Content", panel.Transform);
        content.Transform.LocalPosition = vertical
            ? new Vector3(0f, (clipSize.Y - itemSize) / 2f, 0f)
            : new Vector3((itemSize - clipSize.X) / 2f, 0f, 0f);
        var wrap = content.AddComponent<CustomWrapContent>();
        wrap.ItemSize = itemSize;

        // Rows past the window fade to nothing by their extent and are neither drawn nor hit; keeping them active
        // spares the activation work of culling them in and out on every scrolled row.
        wrap.CullContent = false;

        var list = root.AddComponent<T>();
        list.scrollView = view;
        list.wrapContent = wrap;
        list.itemTemplate = template;
        return list;
    }
}
