using System.Numerics;
using Engine.Scene;

/// <summary>
/// One recycled row view of a pooled list: it is handed a record every time the list moves it to another row and
/// draws that record in <see cref="SetData"/>. It can also scale itself and shift its children sideways for the
/// list's row effects.
/// </summary>
public class ScrollViewItemBase : Component
{
    /// <summary>The view's place among the live rows when it was made.</summary>
    public int WrapIndex { get; private set; }

    /// <summary>Optional: its local x is how far the sideways effect may shift the children.</summary>
    public Transform? moveLimitMark { get; set; }

    public DataBase? data { get; private set; }

    public ScrollViewBase? scrollView { get; private set; }

    public List<Transform> children { get; } = [];

    public List<Vector3> childrenOriginLocalPos { get; } = [];

    public float moveLimit { get; private set; }

    public float curMoveX { get; private set; }

    public void Init(int wrapIndex, ScrollViewBase scrollView)
    {
        WrapIndex = wrapIndex;
        this.scrollView = scrollView;
        if (moveLimitMark is null)
        {
            return;
        }

        moveLimit = MathF.Abs(moveLimitMark.LocalPosition.X);

        // A view made again keeps its first, unshifted positions, so a shift never compounds.
        if (children.Count > 0)
        {
            return;
        }

        foreach (var child in Transform.Children)
        {
            children.Add(child);
            childrenOriginLocalPos.Add(child.LocalPosition);
        }
    }

    /// <summary>Stores the record; rows override it to draw the record too.</summary>
    public virtual void SetData(DataBase data) => SetBaseData(data);

    public void SetBaseData(DataBase data) => this.data = data;

    /// <summary>The record's id, or -1 without a record.</summary>
    public int GetDataID() => data?.dataID ?? -1;

    public virtual void SetScale(float f) => GetScaleTarget().LocalScale = new Vector3(f, f, f);

    public virtual Transform GetScaleTarget() => Transform;

    /// <summary>Shifts every recorded child sideways by <paramref name="moveX"/> from its unshifted place.</summary>
    public virtual void MoveVisual(float moveX)
    {
        if (moveX == curMoveX)
        {
            return;
        }

        curMoveX = moveX;
        for (var i = 0; i < children.Count; i++)
        {
            var at = children[i].LocalPosition;
            children[i].LocalPosition = at with { X = childrenOriginLocalPos[i].X + moveX };
        }
    }

    public void MoveVisualToLeft(float rate) => MoveVisual(-moveLimit * rate);

    public void MoveVisualToRight(float rate) => MoveVisual(moveLimit * rate);

    /// <summary>A row's record, found, sorted and brought into view by its <see cref="dataID"/>.</summary>
    public class DataBase(int dataID)
    {
        public int dataID { get; set; } = dataID;
    }
}
