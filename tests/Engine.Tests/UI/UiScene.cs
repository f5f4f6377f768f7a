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

    public static T Widget<T>(string name, Transform parent, Vector2 position, Vector2 size, int depth = 0)
        where T : UiWidget, new()
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var w = go.AddComponent<T>();
        w.Size = size;
        w.Depth = depth;
        return w;
    }

    public static UiButton Button(string name, Transform parent, Vector2 position, Vector2 size, int depth = 0)
    {
        var sprite = Widget<UiSprite>(name, parent, position, size, depth);
        return sprite.GameObject.AddComponent<UiButton>();
    }
}
