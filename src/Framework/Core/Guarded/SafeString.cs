namespace Zelbo;

/// <summary>
/// A text held in memory, or, when mirrored, only in the store: a mirrored text is read from the store at every
/// <see cref="Get"/>, so a change written there by anyone shows at once.
/// </summary>
public sealed class SafeString
{
    private readonly SafeData.SyncMode syncMode;
    private readonly string key;
    private string tmp = string.Empty;

    public SafeString(string n, string key, SafeData.SyncMode syncMode)
    {
        this.key = key;
        this.syncMode = syncMode;
        Init(n);
    }

    private bool Mirrored => syncMode != SafeData.SyncMode.None;

    public string Reset(string n)
    {
        if (Mirrored)
        {
            SafeData.Set(key, n, syncMode);
        }
        else
        {
            tmp = n;
        }

        return n;
    }

    public string Get() => Mirrored ? SafeData.Get(key, string.Empty, syncMode) : tmp;

    private void Init(string n) => Reset(SafeData.Get(key, n, syncMode));
}
