namespace Zelbo;

/// <summary>
/// A flag kept as a random offset (true) or -1 (false), which never equals the positive offset; optionally mirrored to
/// the store (a stored value wins over the initial one).
/// </summary>
public sealed class SafeBool
{
    private readonly SafeData.SyncMode syncMode;
    private readonly string key;
    private int rnd;
    private int fake;
    private bool tmp;

    public SafeBool(bool isTrue, string key, SafeData.SyncMode syncMode)
    {
        this.key = key;
        this.syncMode = syncMode;
        Init(isTrue);
    }

    public SafeBool(string key, SafeData.SyncMode syncMode)
        : this(false, key, syncMode)
    {
    }

    public bool Reset(bool isTrue)
    {
        rnd = GuardOffset.Next();
        fake = isTrue ? rnd : -1;
        SafeData.Set(key, isTrue, syncMode);
        return isTrue;
    }

    public bool Get() => rnd == fake;

    public bool Toggle()
    {
        tmp = !Get();
        return Reset(tmp);
    }

    private void Init(bool isTrue) => Reset(SafeData.Get(key, isTrue, syncMode));
}
