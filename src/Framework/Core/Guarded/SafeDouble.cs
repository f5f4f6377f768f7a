namespace Zelbo;

/// <summary>
/// A double kept to three decimals: the whole part plus a random offset, and the thousandths apart, both carrying the
/// value's sign so that values between -1 and 0 keep it. A whole part beyond the 32-bit range raises an overflow error
/// and leaves the holder as it was. Optionally mirrored to the store (a stored value wins over the initial one).
/// </summary>
public sealed class SafeDouble
{
    private readonly SafeData.SyncMode syncMode;
    private readonly string key;
    private int rnd;
    private int fake;
    private int tmp;
    private int p;

    public SafeDouble(double n, string key, SafeData.SyncMode syncMode)
    {
        this.key = key;
        this.syncMode = syncMode;
        Init(n);
    }

    public SafeDouble(string key, SafeData.SyncMode syncMode)
        : this(0.0, key, syncMode)
    {
    }

    /// <summary>Stores <paramref name="n"/> to three decimals and gives it back unrounded; a value that is not finite raises.</summary>
    public double Reset(double n)
    {
        if (!double.IsFinite(n))
        {
            throw new ArgumentOutOfRangeException(nameof(n), n, "A guarded double holds finite values only");
        }

        var text = SafeData.DoubleText(n);
        var parts = text.Split('.');
        var whole = int.Parse(parts[0], GlobalizationUtil.FixedNumberFormat);
        var thousandths = int.Parse(parts[1], GlobalizationUtil.FixedNumberFormat);
        var offset = GuardOffset.Next();
        fake = checked(whole + offset);
        rnd = offset;
        tmp = whole;

        // "-0.500" has the whole part 0: the sign goes with the thousandths.
        p = text.StartsWith('-') ? -thousandths : thousandths;
        SafeData.Set(key, n, syncMode);
        return n;
    }

    /// <summary>The value rounded to three decimals.</summary>
    public double Get() => ((fake - rnd) * 1000L + p) / 1000.0;

    public double Incr(double n) => Reset(Get() + n);

    public bool Equal(double n) => Get() == n;

    private void Init(double n) => Reset(SafeData.Get(key, n, syncMode));
}
