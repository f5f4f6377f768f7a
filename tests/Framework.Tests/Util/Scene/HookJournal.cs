using Engine.Scene;

namespace Framework.Tests.Util.Scene;

/// <summary>Notes each enable and disable hook it receives.</summary>
public sealed class HookJournal : Component
{
    public List<string> Hooks { get; } = [];

    protected override void OnEnable() => Hooks.Add("enable");

    protected override void OnDisable() => Hooks.Add("disable");
}
