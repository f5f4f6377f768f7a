using System.Numerics;

namespace Zelbo;

/// <summary>Frame-rate independent spring steps and Bezier points.</summary>
public abstract partial class EasingUtil
{
    /// <summary>
    /// How far a spring of <paramref name="strength"/> closes the gap in <paramref name="deltaTime"/> seconds: one
    /// step per whole millisecond (halves to even), so a long frame runs more steps; none give 0.
    /// </summary>
    public static float SpringLerp(float strength, float deltaTime)
    {
        var steps = Convert.ToInt32(deltaTime * 1000f);
        if (steps <= 0)
        {
            return 0f;
        }

        var rate = Math.Clamp(strength * 0.001f, 0f, 1f);
        var closed = 0f;
        for (var i = 0; i < steps; i++)
        {
            var next = closed + (rate * (1f - closed));
            if (next == closed)
            {
                // Settled: every further step gives the same value.
                break;
            }

            closed = next;
        }

        return closed;
    }

    public static float SpringLerp(float from, float to, float strength, float deltaTime) =>
        from + ((to - from) * Math.Clamp(SpringLerp(strength, deltaTime), 0f, 1f));

    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        from + ((to - from) * Math.Clamp(SpringLerp(strength, deltaTime), 0f, 1f));

    public static Quaternion SpringLerp(Quaternion from, Quaternion to, float strength, float deltaTime) =>
        Quaternion.Slerp(from, to, SpringLerp(strength, deltaTime));

    /// <summary>The quadratic Bezier point from <paramref name="p1"/> to <paramref name="p2"/> with control point <paramref name="c1"/>.</summary>
    public static Vector3 Bezier2(Vector3 p1, Vector3 p2, Vector3 c1, float t)
    {
        var rest = 1f - t;
        return (rest * rest * p1) + (2f * t * rest * c1) + (t * t * p2);
    }

    /// <summary>The cubic Bezier point from <paramref name="p1"/> to <paramref name="p2"/> with control points <paramref name="c1"/> and <paramref name="c2"/>.</summary>
    public static Vector3 Bezier3(Vector3 p1, Vector3 p2, Vector3 c1, Vector3 c2, float t) =>
        p1 + (3f * t * (c1 - p1)) + (3f * t * t * (p1 - (2f * c1) + c2)) + (t * t * t * (p2 - p1 + (3f * c1) - (3f * c2)));
}
