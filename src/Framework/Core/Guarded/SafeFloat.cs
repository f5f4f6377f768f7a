namespace Zelbo;

/// <summary>
/// A float kept as fixed-point steps (the value times <c>precision</c>, 100000 at first) plus a random offset; up to
/// ten increments are queued and summed afresh, then folded into one. Arithmetic is checked: a value whose scaled
/// form or sum leaves the 32-bit range (about ±21474 at the starting precision) raises an overflow error and leaves
/// the holder as it was. Optionally mirrored to the store (a stored value wins over the initial one).
/// </summary>
public sealed class SafeFloat
{
    private const int QueueLength = 10;

    private readonly SafeData.SyncMode syncMode;
    private readonly string key;
    private int rnd;
    private int fake;
    private int tmp;
    private int precision;
    private int[] queue = new int[QueueLength];
    private int queueIndex;

    public SafeFloat(float n, string key, SafeData.SyncMode syncMode)
    {
        this.key = key;
        this.syncMode = syncMode;
        Init(n);
    }

    public SafeFloat(string key, SafeData.SyncMode syncMode)
        : this(0f, key, syncMode)
    {
    }

    /// <summary>Stores <paramref name="n"/> and mirrors it as given, not as rounded to the precision.</summary>
    public float Reset(float n)
    {
        var scaled = Scaled(n);
        var offset = GuardOffset.Next();
        fake = checked(scaled + offset);
        rnd = offset;
        queue = new int[QueueLength];
        queue[0] = scaled;
        queueIndex = 0;
        tmp = scaled;
        SafeData.Set(key, n, syncMode);
        return n;
    }

    public float Get() => (float)(fake - rnd) / precision;

    public float Incr(float n)
    {
        var scaled = Scaled(n);
        if (queueIndex == QueueLength - 1)
        {
            var folded = Sum();
            var sum = checked(folded + scaled);
            var offset = GuardOffset.Next();
            fake = checked(sum + offset);
            rnd = offset;
            queue[0] = folded;
            queue[1] = scaled;
            queueIndex = 1;
            tmp = sum;
        }
        else
        {
            var sum = checked(Sum() + scaled);
            fake = checked(sum + rnd);
            queue[++queueIndex] = scaled;
            tmp = sum;
        }

        var result = (float)tmp / precision;
        SafeData.Set(key, result, syncMode);
        return result;
    }

    /// <summary>Whether <paramref name="n"/>, scaled and rounded as <see cref="Reset"/> does, is the value held.</summary>
    public bool Equal(float n) => Math.Round((double)(precision * n), MidpointRounding.ToEven) == fake - rnd;

    /// <summary>Keeps the value and changes the step; a precision below 1 is refused, and a failed change keeps the old one.</summary>
    public void SetPrecision(int precision)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(precision, 1);
        var value = Get();
        var old = this.precision;
        this.precision = precision;
        try
        {
            Reset(value);
        }
        catch (OverflowException)
        {
            this.precision = old;
            throw;
        }
    }

    private void Init(float n)
    {
        precision = 100000;
        Reset(SafeData.Get(key, n, syncMode));
    }

    private int Scaled(float n) => checked((int)Math.Round((double)(precision * n), MidpointRounding.ToEven));

    private int Sum()
    {
        var sum = 0;
        for (var at = 0; at <= queueIndex; at++)
        {
            sum = checked(sum + queue[at]);
        }

        return sum;
    }
}
