using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Put on a list row (or a scroll view's background): the touches and wheel on its widget move the scroll view.
/// </summary>
public sealed class UiDragScrollView : Component, IUiPressHandler, IUiDragHandler, IUiScrollHandler
{
    private UiScrollView? scrollView;

    /// <summary>The view it drives; the nearest one above when not set.</summary>
    public UiScrollView? ScrollView
    {
        get => scrollView ??= Transform.Parent?.GameObject.GetComponentInParent<UiScrollView>();
        set => scrollView = value;
    }

    void IUiPressHandler.OnPress(bool pressed) => ScrollView?.Press(pressed);

    void IUiDragHandler.OnDragStart() => ScrollView?.NotifyDragStarted();

    void IUiDragHandler.OnDrag(Vector2 delta) => ScrollView?.Drag(delta);

    void IUiDragHandler.OnDragEnd()
    {
    }

    void IUiScrollHandler.OnScroll(float delta) => ScrollView?.Scroll(delta);

    protected internal override void Awake()
    {
        var widget = GetComponent<UiWidget>();
        if (widget is not null)
        {
            widget.HitTarget = true;
        }
    }
}
