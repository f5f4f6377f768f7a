using System.Numerics;

namespace Game.Views.Board;

/// <summary>
/// The turn play code gives a vertical block view, Euler (0, 180, -90): the view's local x runs down the board
/// and its local -y to the right, so a view laid out along x from its anchor covers the cells below the anchor.
/// Seen flat, the turn mirrors across a diagonal and is its own inverse, so upright vertical art placed inside
/// a turned view is given the same turn to stand upright again.
/// </summary>
public static class ViewTurn
{
    public static readonly Vector3 Vertical = new(0f, 180f, -90f);
}
