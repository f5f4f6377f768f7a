using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>A progress bar that grows from one value to another over a time, reporting each step.</summary>
public sealed class GaugeActor : Component
{
    public const string TweenName = "TweenGaugeActor";

    private static readonly Action Noop = static () => { };

    public UiProgressBar? gauge { get; set; }

    public Action<float>? onUpdate { get; private set; }

    public Action onEnd { get; private set; } = Noop;

    public float from { get; private set; }

    public float to { get; private set; }

    public void ReadyAct(float from, float to)
    {
        this.from = from;
        this.to = to;
        SetBar(from);
    }

    public void Act(float duration, Action<float>? onUpdate, Action? onEnd)
    {
        this.onUpdate = onUpdate;
        this.onEnd = onEnd ?? Noop;
        Tweens.Value(GameObject, TweenName, from, to, new TweenTiming(duration), Step, End);
    }

    /// <summary>Stops the growth and shows the end value; the end action does not run.</summary>
    public void SkipAct()
    {
        Tweens.Stop(GameObject);
        SetBar(to);
    }

    private void Step(float value)
    {
        SetBar(value);
        onUpdate?.Invoke(value);
    }

    private void End()
    {
        SetBar(to);
        onEnd();
    }

    private void SetBar(float value)
    {
        if (gauge is not null)
        {
            gauge.Value = value;
        }
    }
}
