namespace Engine.Storage;

/// <summary>A store that keeps nothing past the process: tests, and the game before the data folder is opened.</summary>
public sealed class MemoryPrefsStore : PrefsStore
{
    protected override void Persist(IReadOnlyList<PrefsChange> changes)
    {
    }
}
