using System.Numerics;
using Engine.Scene;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless host with a driver and small builders for panels and widgets (UI space: centre origin, y up).</summary>
public sealed class UiScene
{
    public TestDriver Driver { get; } = new();

    public static UiPanel Panel(string name, int depth, Transform? parent = null)
    {
        var panel = new GameObject(name, parent).AddComponent<UiPanel>();
        panel.Depth = depth;
        return panel;
    }

    /// <summary>A scroll view "List" with a hard-edged clip window 300 units long along its movement and 400 across, centred on the UI origin.</summary>
    public static UiScrollView ClipList(UiScrollMovement movement = UiScrollMovement.Vertical)
    {
        var panel = Panel("List", depth: 5);
        panel.Clipping = UiClipping.SoftClip;
        panel.ClipRegion = movement == UiScrollMovement.Vertical ? new Vector4(0, 0, 400, 300) : new Vector4(0, 0, 300, 400);
        panel.ClipSoftness = Vector2.Zero;
        var view = panel.GameObject.AddComponent<UiScrollView>();
        view.Movement = movement;
        return view;
    }

    public static T Widget<T>(string name, Transform parent, Vector2 position, Vector2 size, int depth = 0)
        where T : UiWidget, new() => UiBuild.Widget<T>(parent, name, position, size, depth);

    public static UiButton Button(string name, Transform parent, Vector2 position, Vector2 size, int depth = 0)
    {
        var sprite = Widget<UiSprite>(name, parent, position, size, depth);
        return sprite.GameObject.AddComponent<UiButton>();
    }
}
