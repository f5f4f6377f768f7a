using Engine.Scene;

namespace Framework.Tests.Core;

/// <summary>A manager on the unlocked base.</summary>
public sealed class PlainManager : SingletonMB<PlainManager>
{
}

/// <summary>A manager on the locked base.</summary>
public sealed class NetManager : Zelbo.SingletonMB<NetManager>
{
}

/// <summary>A manager whose host belongs to the scene.</summary>
public sealed class SceneManager2 : Zelbo.SingletonMB2<SceneManager2>
{
}

/// <summary>A manager backed by a stored template.</summary>
public sealed class StoredManager : Zelbo.SingletonMBR<StoredManager>
{
    public string Source { get; set; } = "host";
}

/// <summary>A component other than the singleton, to give a template the wrong contents.</summary>
public sealed class Marker : Component
{
}
