using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Tweening;

/// <summary>
/// A developer test object: the key Q sends it along the path through its waypoints over one second, easing in.
/// It reads its waypoints once, when it starts.
/// </summary>
public sealed class CurveTest : Component
{
    public const string TweenName = "TweenCurve";

    public List<GameObject> waypoints { get; } = [];

    public float percentsPerSecond { get; set; } = 0.2f;

    public float currentPathPercent { get; private set; }

    public List<Vector3> waypointPosList { get; } = [];

    public bool tween { get; private set; }

    public void Init()
    {
    }

    public void PlayTween()
    {
    }

    public void OnUpdateTweenCurve(float value) => currentPathPercent = value;

    public void OnEndTweenCurve()
    {
        PutOnPath();
        tween = false;
    }

    protected override void Start()
    {
        waypointPosList.Clear();
        waypointPosList.AddRange(waypoints.Select(w => w.Transform.Position));
    }

    protected override void Update()
    {
        if (tween)
        {
            PutOnPath();
        }

        if (Pointer.GetKeyDown(Key.Q))
        {
            Tweens.Stop(GameObject, TweenName);
            tween = true;
            Tweens.Value(GameObject, TweenName, 0f, 1f, new TweenTiming(1f, Ease.InQuad), OnUpdateTweenCurve, OnEndTweenCurve);
        }
    }

    private void PutOnPath()
    {
        if (waypointPosList.Count > 0)
        {
            TweenPath.PutOnPath(Transform, waypointPosList, currentPathPercent);
        }
    }
}
