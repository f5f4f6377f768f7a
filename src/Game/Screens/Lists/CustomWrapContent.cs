using Engine.Scene;
using Engine.UI;

/// <summary>
/// The toolkit's wrap content that also reports every re-wrap (<see cref="onWrapContent"/>), so its list notices a
/// change of the clip size at the next move, and lays its rows out by their number rather than their name, so a
/// hundred and more rows keep their order ("100" after "99", not after "10").
/// </summary>
public sealed class CustomWrapContent : UiWrapContent
{
    public Action onWrapContent { get; set; } = static () => { };

    public override void WrapContent()
    {
        base.WrapContent();
        onWrapContent();
    }

    protected override int CompareRows(Transform a, Transform b)
    {
        var x = a.GameObject.GetComponent<ScrollViewItemBase>();
        var y = b.GameObject.GetComponent<ScrollViewItemBase>();
        return x is not null && y is not null ? x.WrapIndex.CompareTo(y.WrapIndex) : base.CompareRows(a, b);
    }
}
