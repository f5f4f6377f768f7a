using Engine.Animation;

namespace Zelbo;

/// <summary>
/// Helpers over the clip animation component. Where a clip name may be left out, the default clip's is used; a
/// name the component does not hold changes nothing.
/// </summary>
public static class AnimationExtension
{
    public static List<string> GetAnimationNames(this ClipAnimation? anim) => anim is null ? [] : [.. anim.States.Select(s => s.Name)];

    /// <summary>How far through one pass the clip stands, 0 to 1; a looped clip counts within its current pass.</summary>
    public static float GetProgress(this ClipAnimation anim) => anim.GetProgress(DefaultName(anim));

    public static float GetProgress(this ClipAnimation anim, string name)
    {
        if (anim[name] is not { Length: > 0f } state)
        {
            return 0f;
        }

        var t = state.Time;
        var length = state.Length;
        if (t > length)
        {
            t %= length;
        }

        return Math.Clamp(t / length, 0f, 1f);
    }

    public static void SetSpeed(this ClipAnimation? anim, float speed)
    {
        foreach (var state in anim?.States ?? [])
        {
            state.Speed = speed;
        }
    }

    public static void SetSpeed(this ClipAnimation? anim, string name, float speed)
    {
        if (anim?[name] is { } state)
        {
            state.Speed = speed;
        }
    }

    /// <summary>Stops with the object posed at the default clip's last frame.</summary>
    public static void Finish(this ClipAnimation anim)
    {
        if (anim.Clip is { } clip && anim[clip.Name] is { } state)
        {
            anim.Stop(clip.Name, state.Length);
        }
    }

    /// <summary>Stops everything and poses the object as the named clip stands at <paramref name="time"/>.</summary>
    public static void Stop(this ClipAnimation anim, string name, float time)
    {
        if (anim[name] is not { } state)
        {
            return;
        }

        if (anim.Clip != state.Clip)
        {
            anim.Play(name);
        }

        anim.Stop();
        state.Speed = 1f;
        state.Time = time;
        anim.Sample();
        anim.Clip?.SampleInto(anim.GameObject, time);
    }

    public static void Stop(this ClipAnimation anim, float time) => anim.Stop(DefaultName(anim), time);

    public static void NormalPlay(this ClipAnimation anim, float speed = 1f) => anim.NormalPlay(DefaultName(anim), speed);

    public static void NormalPlay(this ClipAnimation anim, string name, float speed = 1f)
    {
        if (anim[name] is { } state)
        {
            state.Speed = speed;
            state.Time = 0f;
            anim.Play(name);
        }
    }

    public static void ReversePlay(this ClipAnimation anim) => anim.ReversePlay(DefaultName(anim));

    public static void ReversePlay(this ClipAnimation anim, string name)
    {
        if (anim[name] is { } state)
        {
            state.Speed = -1f;
            state.Time = state.Length;
            anim.Play(name);
        }
    }

    /// <summary>Holds the clip where it stands; gives the speed it had.</summary>
    public static float Pause(this ClipAnimation anim) => anim.Pause(DefaultName(anim));

    public static float Pause(this ClipAnimation anim, string name)
    {
        if (anim[name] is not { } state)
        {
            return 0f;
        }

        var speed = state.Speed;
        state.Speed = 0f;
        return speed;
    }

    public static void Resume(this ClipAnimation anim, float speed = 1f) => anim.Resume(DefaultName(anim), speed);

    public static void Resume(this ClipAnimation anim, string name, float speed = 1f) => anim.SetSpeed(name, speed);

    internal static string DefaultName(ClipAnimation anim) => anim.Clip?.Name ?? string.Empty;
}
