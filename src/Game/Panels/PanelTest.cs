/// <summary>An empty popup kept for trying layouts out; no popup slot holds it.</summary>
public sealed class PanelTest : PopupBase
{
}
