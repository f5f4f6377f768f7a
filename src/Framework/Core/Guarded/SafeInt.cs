namespace Zelbo;

/// <summary>
/// An integer kept only as its sum with a random offset, optionally mirrored to the store under a key (a stored value
/// wins over the initial one). Arithmetic wraps like a plain 32-bit integer.
/// </summary>
public sealed class SafeInt
{
    private readonly SafeData.SyncMode syncMode;
    private readonly string key;
    private int rnd;
    private int fake;
    private int tmp;

    public SafeInt(int n, string key, SafeData.SyncMode syncMode)
    {
        this.key = key;
        this.syncMode = syncMode;
        Init(n);
    }

    public SafeInt(string key, SafeData.SyncMode syncMode)
        : this(0, key, syncMode)
    {
    }

    public int Reset(int n)
    {
        rnd = GuardOffset.Next();
        fake = unchecked(n + rnd);
        SafeData.Set(key, n, syncMode);
        return n;
    }

    public int Get() => unchecked(fake - rnd);

    public int Incr(int amount)
    {
        tmp = unchecked(fake - rnd + amount);
        rnd = GuardOffset.Next();
        fake = unchecked(tmp + rnd);
        SafeData.Set(key, tmp, syncMode);
        return tmp;
    }

    private void Init(int n) => Reset(SafeData.Get(key, n, syncMode));
}
