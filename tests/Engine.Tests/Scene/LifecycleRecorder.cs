/*
 * Records lifecycle hooks as "label.hook" strings, so a test can compare their order as a plain
 * list.
 */
using Engine.Scene;

namespace Engine.Tests.Scene;

/// <summary>A component that writes each lifecycle hook it receives into a shared journal.</summary>
public sealed class LifecycleRecorder : Component
{
    /// <summary>
    /// Each instance starts with its own list; assign one list to several recorders to see their
    /// relative order. Hooks that ran before the assignment stay in the old list.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    /// <summary>
    /// Tells recorders apart in a shared journal; those left at the default cannot be
    /// distinguished.
    /// </summary>
    public string Label { get; set; } = "c";

    protected internal override void Awake() => Journal.Add($"{Label}.awake");

    protected internal override void OnEnable() => Journal.Add($"{Label}.enable");

    protected internal override void Start() => Journal.Add($"{Label}.start");

    protected internal override void Update() => Journal.Add($"{Label}.update");

    protected internal override void LateUpdate() => Journal.Add($"{Label}.late");

    protected internal override void OnDisable() => Journal.Add($"{Label}.disable");

    protected internal override void OnDestroy() => Journal.Add($"{Label}.destroy");
}
