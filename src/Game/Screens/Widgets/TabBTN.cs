using Engine.Scene;
using Engine.UI;

/// <summary>One tab of a <see cref="TabView"/>: its button while not chosen, its pressed look and contents while chosen.</summary>
public class TabBTN : Component
{
    public TabInfo info { get; set; } = new();

    public TabView? tabView { get; private set; }

    public int tabIndex { get; private set; }

    /// <summary>Joins the group shown as chosen, with its button's only click choosing it.</summary>
    public virtual void Init(TabView tabView, int tabIndex)
    {
        this.tabView = tabView;
        this.tabIndex = tabIndex;
        SetState(true);
        info.tabButton?.OnClick.Set(OnClick_Tab);
    }

    public virtual void SetState(bool clicked)
    {
        info.tabButton?.GameObject.SetActive(!clicked);
        info.pressedTabObject?.SetActive(clicked);
        foreach (var content in info.contents)
        {
            content.SetActive(clicked);
        }
    }

    public void OnClick_Tab() => tabView?.Click_Tab(tabIndex);

    /// <summary>The objects of one tab.</summary>
    public sealed class TabInfo
    {
        public UiButton? tabButton { get; set; }

        public GameObject? pressedTabObject { get; set; }

        public List<GameObject> contents { get; } = [];
    }
}
