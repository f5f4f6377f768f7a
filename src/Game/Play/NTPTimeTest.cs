using Engine.Scene;
using Engine.UI;

/// <summary>A developer test object for the time source's labels; it switches its own object off when it starts.</summary>
public sealed class NTPTimeTest : Component
{
    public UiLabel? lblLocal { get; set; }

    public UiLabel? lblServer { get; set; }

    protected override void Awake() => GameObject.SetActive(false);
}
