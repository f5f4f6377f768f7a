namespace Engine.Animation;

/// <summary>Maps a state's running time onto the clip's own time, and finds the events a step passes.</summary>
internal static class ClipTime
{
    /// <summary>Loops covered in one step at most, so a tiny clip after a long stall cannot flood the frame.</summary>
    private const int MaxCycles = 64;

    public static float Local(float time, float length, WrapMode wrap)
    {
        if (length <= 0f)
        {
            return 0f;
        }

        switch (wrap)
        {
            case WrapMode.Loop:
                return Modulo(time, length);
            case WrapMode.PingPong:
                var p = Modulo(time, length * 2f);
                return p <= length ? p : (length * 2f) - p;
            default:
                return Math.Clamp(time, 0f, length);
        }
    }

    /// <summary>
    /// The events met when the running time goes from <paramref name="from"/> to <paramref name="to"/> (either
    /// way), in the order they are met; an event exactly at <paramref name="from"/> counts only when
    /// <paramref name="includeStart"/>.
    /// </summary>
    public static List<AnimationEvent> Crossed(IReadOnlyList<AnimationEvent> events, float length, WrapMode wrap, float from, float to, bool includeStart)
    {
        if (events.Count == 0 || (from == to && !includeStart))
        {
            return [];
        }

        var met = new List<(float Raw, int Cycle, AnimationEvent Event)>();

        var forward = to >= from;
        var lo = Math.Min(from, to);
        var hi = Math.Max(from, to);
        var (first, last) = wrap is WrapMode.Loop or WrapMode.PingPong && length > 0f
            ? ((int)MathF.Floor(lo / length), (int)MathF.Floor(hi / length))
            : (0, 0);
        last = Math.Min(last, first + MaxCycles);
        for (var cycle = first; cycle <= last; cycle++)
        {
            foreach (var e in events)
            {
                var local = Math.Clamp(e.Time, 0f, length);
                var raw = wrap == WrapMode.PingPong && (cycle & 1) != 0 ? ((cycle + 1) * length) - local : (cycle * length) + local;
                var inside = forward ? raw > from && raw <= to : raw < from && raw >= to;
                if (inside || (includeStart && raw == from))
                {
                    met.Add((raw, cycle, e));
                }
            }
        }

        return [.. (forward ? met.OrderBy(m => m.Raw).ThenBy(m => m.Cycle) : met.OrderByDescending(m => m.Raw).ThenByDescending(m => m.Cycle)).Select(m => m.Event)];
    }

    private static float Modulo(float value, float length)
    {
        var m = value % length;
        return m < 0f ? m + length : m;
    }
}
