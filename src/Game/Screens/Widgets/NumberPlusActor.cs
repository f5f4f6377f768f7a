using System.Collections;
using System.Globalization;
using Engine.Routines;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;

/// <summary>
/// A label that counts towards a new value over a time, pausing at given thresholds on the way up. The shown value
/// never passes the target, either way; a count whose target is already shown ends on its first frame.
/// </summary>
public sealed class NumberPlusActor : Component
{
    public const float DELAY = 0.5f;
    public const float DEFAULT_DURATION = 0.8f;

    private static readonly Action Noop = static () => { };
    private Routine? routine;

    public UiLabel? lblNumber { get; set; }

    public float from { get; private set; }

    public float to { get; private set; }

    public float cur { get; private set; }

    public float duration { get; private set; }

    public Action onEnd { get; private set; } = Noop;

    public void Init(float value)
    {
        from = to = cur = value;
        SetNumberDirectly(value);
    }

    /// <summary>Shows the value rounded, halves to even, with the current culture's thousands separators.</summary>
    public void SetNumberDirectly(float num)
    {
        if (lblNumber is not null)
        {
            lblNumber.Text = Math.Round((double)num, MidpointRounding.ToEven).ToString("N0", CultureInfo.CurrentCulture);
        }
    }

    public void Plus(float plusNum) => Plus(plusNum, DEFAULT_DURATION, null, Noop);

    public void Plus(float plusNum, Action onEnd) => Plus(plusNum, DEFAULT_DURATION, null, onEnd);

    public void Plus(float plusNum, float duration, Action onEnd) => Plus(plusNum, duration, null, onEnd);

    /// <summary>Counts by <paramref name="plusNum"/> from where the last count was heading, so cut-short counts add up.</summary>
    public void Plus(float plusNum, float duration, List<int>? delayNums, Action onEnd)
    {
        Stop();
        this.onEnd = onEnd ?? Noop;
        this.duration = duration;
        to += plusNum;
        var thresholds = delayNums is null ? [] : delayNums.Where(n => n > cur).Order().ToList();
        routine = StartRoutine(plusNum >= 0f ? CountUp(thresholds) : CountDown());
    }

    public void Stop()
    {
        StopRoutine(routine);
        routine = null;
    }

    public float GetCurNumber() => cur;

    public float GetTargetNumber() => to;

    /// <summary>The step of a count, fixed on its first frame that has time; a count of no duration goes in one step.</summary>
    private float FirstStep() => duration > 0f ? (to - cur) / (duration / Time.DeltaTime) : to - cur;

    /// <summary>Waits for the count's first frame (a count starts inside the call, between frames).</summary>
    private static IEnumerator FirstFrame()
    {
        do
        {
            yield return null;
        }
        while (Time.DeltaTime <= 0f);
    }

    private IEnumerator CountUp(List<int> thresholds)
    {
        yield return FirstFrame();
        var step = FirstStep();
        var next = 0;
        while (true)
        {
            if (cur >= to)
            {
                cur = to;
                Finish();
                yield break;
            }

            cur += step;
            var pause = false;
            if (next < thresholds.Count && cur >= thresholds[next])
            {
                cur = thresholds[next++];
                pause = true;
            }

            cur = MathF.Min(cur, to);
            SetNumberDirectly(cur);
            if (pause)
            {
                yield return new WaitForSeconds(DELAY);
            }

            yield return null;
        }
    }

    private IEnumerator CountDown()
    {
        yield return FirstFrame();
        var step = FirstStep();
        while (true)
        {
            if (cur <= to)
            {
                cur = to;
                Finish();
                yield break;
            }

            // A step past the target shows the target, never the passed value.
            cur = MathF.Max(cur + step, to);
            SetNumberDirectly(cur);
            yield return null;
        }
    }

    private void Finish()
    {
        routine = null;
        SetNumberDirectly(cur);
        onEnd();
    }
}
