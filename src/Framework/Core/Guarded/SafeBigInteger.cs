using System.Numerics;

namespace Zelbo;

/// <summary>
/// An arbitrary-precision integer kept only as its sum with a random offset, optionally mirrored to the store as its
/// decimal text (a stored value wins over the initial one).
/// </summary>
public sealed class SafeBigInteger
{
    private readonly SafeData.SyncMode syncMode;
    private readonly string key;
    private int rnd;
    private BigInteger fake;
    private BigInteger tmp;

    public SafeBigInteger(BigInteger n, string key, SafeData.SyncMode syncMode)
    {
        this.key = key;
        this.syncMode = syncMode;
        Init(n);
    }

    public SafeBigInteger(string key, SafeData.SyncMode syncMode)
        : this(BigInteger.Zero, key, syncMode)
    {
    }

    public SafeBigInteger(int n, string key, SafeData.SyncMode syncMode)
        : this(new BigInteger(n), key, syncMode)
    {
    }

    public BigInteger Reset(BigInteger n)
    {
        rnd = GuardOffset.Next();
        fake = n + rnd;
        SafeData.Set(key, n, syncMode);
        return n;
    }

    public BigInteger Get() => fake - rnd;

    public BigInteger Incr(BigInteger amount)
    {
        tmp = fake - rnd + amount;
        rnd = GuardOffset.Next();
        fake = tmp + rnd;
        SafeData.Set(key, tmp, syncMode);
        return tmp;
    }

    private void Init(BigInteger n) => Reset(SafeData.Get(key, n, syncMode));
}
