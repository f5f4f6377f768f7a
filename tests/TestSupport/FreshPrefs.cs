using Engine.Storage;
using Zelbo;

namespace TestSupport;

/// <summary>An empty in-memory store with a known install id, so check entries can be written down in a test.</summary>
public sealed class FreshPrefs : IDisposable
{
    public const string InstallId = "0123456789abcdef0123456789abcdef";

    public FreshPrefs(bool withInstallId = true)
    {
        Prefs.Use(Store);
        if (withInstallId)
        {
            Prefs.SetString(PlatformUtil.INSTALL_ID_KEY, InstallId);
        }
    }

    public MemoryPrefsStore Store { get; } = new();

    /// <summary>Every entry with its value, to compare the whole store before and after a call.</summary>
    public Dictionary<string, PrefsValue> Snapshot() => Store.Keys.ToDictionary(k => k, k => Store.Find(k)!.Value);

    public void Dispose() => Prefs.Close();
}
