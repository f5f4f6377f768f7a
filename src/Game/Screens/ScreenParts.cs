using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;

namespace Game.Screens;

/// <summary>The frame every screen is built in: its object, its UI root with one panel, and a heading.</summary>
public static class ScreenParts
{
    public const int ScreenDepth = 0;

    /// <summary>
    /// Makes the screen's object under <paramref name="parent"/> with <typeparamref name="T"/> on it and its UI root,
    /// hidden: a screen shows only when the switcher switches to it.
    /// </summary>
    public static (T Screen, UiPanel Panel) Build<T>(Transform parent, string name)
        where T : SceneBase, new()
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        var panel = UiParts.Panel(go.Transform, "UI", ScreenDepth);
        var screen = go.AddComponent<T>();
        screen.uiRoot = panel.GameObject;
        return (screen, panel);
    }

    public static UiLabel Heading(UiPanel panel, string key, float y = 520f) =>
        UiParts.Label(panel.Transform, "Heading", key, new Vector2(0f, y), new Vector2(640f, 90f), 56, 1, header: true);
}
