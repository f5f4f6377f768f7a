using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Told that a wrap content's row was laid out or moved: the row's object, its place in the wrap content's row
/// order and its real index (the row number of its position; negative below the first row of a vertical list).
/// </summary>
public delegate void UiWrapItemHandler(GameObject row, int wrapIndex, int realIndex);
