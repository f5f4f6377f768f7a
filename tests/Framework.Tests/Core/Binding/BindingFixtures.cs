using Engine.Scene;
using Zelbo;

namespace Framework.Tests.Core.Binding;

/// <summary>A concrete context a test can make current afresh, or take away.</summary>
internal sealed class TestContext : DataContext<TestContext>
{
    private TestContext()
    {
    }

    public int Inits { get; private set; }

    public static TestContext Fresh()
    {
        Clear();
        return instance;
    }

    /// <summary>No context at all, as before the first one is made.</summary>
    public static void Clear()
    {
        _instance = null;
        context = null;
    }

    public override void Init() => Inits++;
}

/// <summary>A setter that notes its wake step and every value it applies.</summary>
internal sealed class RecordingSetter<T> : DataSetter<T>
{
    public List<T> Seen { get; } = [];

    public int Awakes { get; private set; }

    protected override void OnAwake() => Awakes++;

    protected override void OnValueChanged(T newValue) => Seen.Add(newValue);
}

/// <summary>Counts the activation hooks of the object it sits on.</summary>
internal sealed class HookCounter : Component
{
    public int Enables { get; private set; }

    public int Disables { get; private set; }

    protected override void OnEnable() => Enables++;

    protected override void OnDisable() => Disables++;
}

internal static class Setters
{
    /// <summary>A setter of the name, configured before its wake step runs.</summary>
    public static T Add<T>(string name, bool keepLive = false, Action<T>? setUp = null)
        where T : DataSetter, new()
    {
        var go = new GameObject("setter");
        go.SetActive(false);
        var setter = go.AddComponent<T>();
        setter.dataTypeKey = name;
        setter.keepLiveOnDisabled = keepLive;
        setUp?.Invoke(setter);
        go.SetActive(true);
        return setter;
    }
}
