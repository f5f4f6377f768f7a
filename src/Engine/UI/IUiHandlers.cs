using System.Numerics;

namespace Engine.UI;

/// <summary>Receives the pointer going down on its widget and coming up again.</summary>
public interface IUiPressHandler
{
    void OnPress(bool pressed);
}

/// <summary>Receives a press and release on its widget that did not turn into a drag.</summary>
public interface IUiClickHandler
{
    void OnClick();
}

/// <summary>Receives the pointer entering and leaving its widget.</summary>
public interface IUiHoverHandler
{
    void OnHover(bool over);
}

/// <summary>Receives the drag of a touch that began on its widget; deltas are in UI units, y up.</summary>
public interface IUiDragHandler
{
    void OnDragStart();

    void OnDrag(Vector2 delta);

    void OnDragEnd();
}

/// <summary>Receives wheel notches over its widget, positive away from the player.</summary>
public interface IUiScrollHandler
{
    void OnScroll(float delta);
}
