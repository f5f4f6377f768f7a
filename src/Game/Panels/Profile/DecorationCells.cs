using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;

namespace Game.Panels.Profile;

/// <summary>The shared build of a decoration list: a row of four cells, each a framed picture with its looks.</summary>
public static class DecorationCells
{
    public const int PerRow = 4;
    public const float Cell = 130f;
    public const float RowHeight = 140f;

    /// <summary>A row object with a clear drag catcher, and the x of each of its cells.</summary>
    public static GameObject Row(string name)
    {
        var go = new GameObject(name);
        var back = new GameObject("Back", go.Transform).AddComponent<UiSprite>();
        back.Size = new Vector2(PerRow * RowHeight, RowHeight);
        back.Color = Engine.Color.Clear;
        back.GameObject.AddComponent<UiDragScrollView>();
        return go;
    }

    public static Vector2 At(int i) => new((i - ((PerRow - 1) / 2f)) * RowHeight, 0f);

    /// <summary>A cell's frame with a button over it, passing drags to the list.</summary>
    public static (GameObject Cell, UiButton Button) Frame(Transform row, string name, Vector2 at)
    {
        var frame = UiParts.Sliced(row, name, UiParts.InnerFrame, at, new Vector2(Cell, Cell), 1);
        frame.GameObject.AddComponent<UiDragScrollView>();
        var button = frame.GameObject.AddComponent<UiButton>();
        button.PressedScale = 0.95f;
        return (frame.GameObject, button);
    }

    /// <summary>One look of a cell: a group with its picture.</summary>
    public static (GameObject State, UiSprite Picture) State(Transform cell, string name, float alpha = 1f)
    {
        var state = UiParts.Group(cell, name);
        var picture = UiParts.Sprite(state.Transform, "Img", string.Empty, Vector2.Zero, new Vector2(Cell - 24f, Cell - 24f), 2);
        picture.Alpha = alpha;
        return (state, picture);
    }

    /// <summary>Cuts <paramref name="ids"/> into rows of <see cref="PerRow"/>; each row's id is the place of its first id.</summary>
    public static IEnumerable<(int DataID, List<int> Ids)> Rows(List<int> ids)
    {
        for (var d = 0; d < ids.Count; d += PerRow)
        {
            yield return (d, ids.GetRange(d, Math.Min(PerRow, ids.Count - d)));
        }
    }
}
