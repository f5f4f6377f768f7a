using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>Builds widgets in code: scenes and panels made without a designer use it for every widget they place.</summary>
public static class UiBuild
{
    /// <summary>A new object <paramref name="name"/> under <paramref name="parent"/> at a local position, carrying a widget of that size and depth.</summary>
    public static T Widget<T>(Transform? parent, string name, Vector2 at, Vector2 size, int depth = 0)
        where T : UiWidget, new()
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var widget = go.AddComponent<T>();
        widget.Size = size;
        widget.Depth = depth;
        return widget;
    }
}
