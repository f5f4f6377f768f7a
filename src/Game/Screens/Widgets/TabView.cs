using Engine.Scene;

/// <summary>A group of tabs: choosing one shows it as chosen and every other as not, then tells the owner.</summary>
public sealed class TabView : Component
{
    public List<TabBTN> tabBtns { get; } = [];

    public Action<int> onClickTab { get; set; } = static _ => { };

    public void Init()
    {
        for (var i = 0; i < tabBtns.Count; i++)
        {
            tabBtns[i].Init(this, i);
        }
    }

    /// <summary>Chooses tab <paramref name="tabIndex"/>; an index outside the list is a caller error.</summary>
    public void Click_Tab(int tabIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tabIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(tabIndex, tabBtns.Count);
        foreach (var tab in tabBtns)
        {
            tab.SetState(false);
        }

        tabBtns[tabIndex].SetState(true);
        onClickTab(tabIndex);
    }
}
