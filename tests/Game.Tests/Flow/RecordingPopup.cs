using Engine.Scene;
using Engine.UI;

namespace Game.Tests.Flow;

/// <summary>A popup with one UI panel that writes its opens and closes into a shared list; it may refuse the back key.</summary>
internal sealed class RecordingPopup : PopupBase
{
    private List<string> order = [];

    public bool AllowClose { get; set; } = true;

    public static RecordingPopup Make(Transform parent, string name, List<string> order)
    {
        var go = new GameObject(name, parent);
        new GameObject("Panel", go.Transform).AddComponent<UiPanel>();
        var popup = go.AddComponent<RecordingPopup>();
        popup.order = order;
        return popup;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        order.Add($"open:{Name}");
        base.Open(onFinishOpening, onClose);
    }

    public override bool CanClose() => AllowClose;
}
