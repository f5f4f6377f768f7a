/*
 * Plays the states of an AnimatorController on one GameObject, keeping a separate run per layer
 * and a float per parameter. Assigning Controller builds the runs; Play and the CrossFade methods
 * look a state up by hash and change only the run of the layer that holds it. While enabled, the
 * animator is registered with AnimationSystem, whose tick moves each layer's times on, mixes one
 * or two clips into the pose and then completes a finished fade. Parameter values are only stored
 * and read back here: state changes come from calls, not from parameters.
 */
using System.Text;
using Engine.Diagnostics;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>
/// A small state-machine animator: each layer of its controller shows one state, or blends from one state to the
/// next during a cross-fade. States are addressed by name or hash; later layers pose over earlier ones. A disabled
/// animator holds its pose.
/// </summary>
public sealed class Animator : Component, AnimationSystem.IAnimated, IStateAnimator
{
    private readonly Dictionary<string, float> values = new(StringComparer.Ordinal);
    private readonly PoseMixer mixer = new();
    private LayerRun[] runs = [];
    private AnimatorController? controller;

    public AnimatorController? Controller
    {
        get => controller;
        // The layers are copied into runs at this moment, so a layer added to the controller later
        // is not played until the controller is assigned again. Any assignment, even of the same
        // controller, forgets the parameter values and puts each layer back to its default state
        // at time 0.
        set
        {
            controller = value;
            values.Clear();
            runs = value is null ? [] : [.. value.Layers.Select(l => new LayerRun(l))];
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    public int LayerCount => runs.Length;

    public IReadOnlyList<AnimatorParameter> Parameters => controller?.Parameters ?? [];

    /// <summary>A stable 32-bit hash of a state or parameter name (FNV-1a over UTF-8).</summary>
    public static int StringToHash(string name)
    {
        var hash = 2166136261u;
        foreach (var b in Encoding.UTF8.GetBytes(name))
        {
            hash = (hash ^ b) * 16777619u;
        }

        // Hashes of 2^31 and above turn negative, so 4294967295 becomes -1; unchecked keeps that
        // from throwing in a checked build.
        return unchecked((int)hash);
    }

    public string GetLayerName(int layer) => Run(layer)?.Layer.Name ?? string.Empty;

    /// <summary>
    /// Gives -1 for an unknown name, which Play and CrossFade take to mean the first layer that has
    /// the state.
    /// </summary>
    public int GetLayerIndex(string layerName) => Array.FindIndex(runs, r => r.Layer.Name == layerName);

    public bool HasState(int layer, int stateHash) => Run(layer)?.Layer.Find(stateHash) is not null;

    /// <summary>
    /// Shows a state at once. Layer -1 takes the first layer that has it; without a normalised time a state already
    /// shown goes on and any other starts at 0.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(StringToHash(stateName), layer, normalizedTime);

    public void Play(int stateHash, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        // Resolve has already logged the warning when it gives null, and a null result does not
        // match the pattern.
        if (Resolve(stateHash, layer, "Play") is not var (run, state))
        {
            return;
        }

        // Only Current is compared, so playing the state a fade is heading for starts it at 0
        // rather than at the time it has reached. A given time is a fraction: 0.5 of a 2 second
        // state starts at 1 second.
        var time = float.IsNegativeInfinity(normalizedTime)
            ? run.Current?.State == state ? run.Current.Time : 0f
            : normalizedTime * state.Length;
        run.Current = new StateRun(state, time);
        run.Next = null;
    }

    /// <summary>Blends to a state over a duration given as a fraction of the target state's length.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity) =>
        CrossFade(StringToHash(stateName), normalizedTransitionDuration, layer, normalizedTimeOffset);

    public void CrossFade(int stateHash, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity)
    {
        // The state is looked up here only for its length, which turns fractions into seconds:
        // 0.25 of a 2 second state is a 0.5 second fade. The call below finds the same state
        // again, because hash and layer are passed on unchanged.
        if (Resolve(stateHash, layer, "CrossFade") is var (_, state))
        {
            CrossFadeInFixedTime(stateHash, normalizedTransitionDuration * state.Length, layer, float.IsNegativeInfinity(normalizedTimeOffset) ? 0f : normalizedTimeOffset * state.Length);
        }
    }

    /// <summary>Blends to a state over <paramref name="fixedDuration"/> seconds, starting it at <paramref name="fixedTimeOffset"/>.</summary>
    public void CrossFadeInFixedTime(string stateName, float fixedDuration, int layer = -1, float fixedTimeOffset = 0f) =>
        CrossFadeInFixedTime(StringToHash(stateName), fixedDuration, layer, fixedTimeOffset);

    public void CrossFadeInFixedTime(int stateHash, float fixedDuration, int layer = -1, float fixedTimeOffset = 0f)
    {
        if (Resolve(stateHash, layer, "CrossFade") is not var (run, state))
        {
            return;
        }

        // With no duration or nothing to blend from, the state is shown at once. This also keeps
        // FadeLength above zero whenever Next is set, which Blend relies on for its division.
        if (fixedDuration <= 0f || run.Current is null)
        {
            run.Current = new StateRun(state, fixedTimeOffset);
            run.Next = null;
            return;
        }

        // A fade already under way is replaced: its target is dropped, Current stays the source
        // and the blend restarts from 0.
        run.Next = new StateRun(state, fixedTimeOffset);
        run.FadeLength = fixedDuration;
        run.FadeElapsed = 0f;
    }

    public bool IsInTransition(int layer) => Run(layer)?.Next is not null;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) => Info(Run(layer)?.Current);

    public int GetCurrentStateFullPathHash(int layer) => GetCurrentAnimatorStateInfo(layer).FullPathHash;

    public float GetCurrentStateNormalizedTime(int layer) => GetCurrentAnimatorStateInfo(layer).NormalizedTime;

    /// <summary>The state being blended to, or an all-zero description outside a transition.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) => Info(Run(layer)?.Next);

    public AnimatorClipInfo[] GetCurrentAnimatorClipInfo(int layer) =>
        Run(layer) is { Current: { } current } run ? Clips(current, 1f - run.Blend) : [];

    public AnimatorClipInfo[] GetNextAnimatorClipInfo(int layer) =>
        Run(layer) is { Next: { } next } run ? Clips(next, run.Blend) : [];

    public bool HasParameter(string name) => Parameters.Any(p => p.Name == name);

    public void SetFloat(string name, float value) => Set(name, value);

    public float GetFloat(string name) => Get(name);

    public void SetInteger(string name, int value) => Set(name, value);

    /// <summary>
    /// The cast cuts towards zero, so a parameter set to 2.7 reads as 2.
    /// </summary>
    public int GetInteger(string name) => (int)Get(name);

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name) != 0f;

    /// <summary>
    /// The value stays set until it is written again or a controller is assigned.
    /// </summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    void AnimationSystem.IAnimated.Advance(float deltaTime)
    {
        // AnimationSystem steps through a copy of its list, so an animator disabled earlier in the
        // same tick is still called once.
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var step = deltaTime * Speed;
        foreach (var run in runs)
        {
            run.Advance(step);
            // Read after the run has advanced, so both weights come from the same moment and add
            // up to 1. On the last step of a fade it is 1, and the next clip already has full
            // weight when it becomes current.
            var blend = run.Blend;
            if (run.Current is { Clip: { } currentClip } current)
            {
                mixer.Add(currentClip, Transform, current.LocalTime, 1f - blend);
            }

            if (run.Next is { Clip: { } nextClip } next)
            {
                mixer.Add(nextClip, Transform, next.LocalTime, blend);
            }

            mixer.Apply();
            run.FinishTransition();
        }
    }

    protected internal override void OnEnable() => AnimationSystem.Add(this);

    protected internal override void OnDisable() => AnimationSystem.Remove(this);

    /// <summary>
    /// The normalised time is not wrapped: 3 seconds into a 2 second state gives 1.5.
    /// </summary>
    private static AnimatorStateInfo Info(StateRun? run) => run is null ? default
        : new AnimatorStateInfo(run.State.FullPathHash, run.State.ShortNameHash, run.State.FullName, run.Time / run.State.Length, run.State.Length, run.State.Speed, run.State.Loop);

    private static AnimatorClipInfo[] Clips(StateRun run, float weight) => run.State.Clip is { } clip ? [new AnimatorClipInfo(clip, weight)] : [];

    /// <summary>
    /// Queries for a layer out of range quietly get null, and so an empty answer, whereas Resolve
    /// logs a warning.
    /// </summary>
    private LayerRun? Run(int layer) => layer >= 0 && layer < runs.Length ? runs[layer] : null;

    private (LayerRun Run, AnimatorStateDefinition State)? Resolve(int hash, int layer, string operation)
    {
        for (var i = 0; i < runs.Length; i++)
        {
            if ((layer < 0 || layer == i) && runs[i].Layer.Find(hash) is { } state)
            {
                return (runs[i], state);
            }
        }

        Log.Warning($"[Animator] {operation}:: no state {hash} on layer {layer} of '{GameObject.Name}'");
        return null;
    }

    private void Set(string name, float value)
    {
        if (!HasParameter(name))
        {
            Log.Warning($"[Animator] no parameter '{name}' on '{GameObject.Name}'");
            return;
        }

        values[name] = value;
    }

    /// <summary>
    /// A parameter that is unknown or was never set reads as 0, without a warning.
    /// </summary>
    private float Get(string name) => values.TryGetValue(name, out var v) ? v : 0f;

    /// <summary>A state being shown and its running time in seconds.</summary>
    private sealed class StateRun(AnimatorStateDefinition state, float time)
    {
        public AnimatorStateDefinition State { get; } = state;

        public float Time { get; set; } = time;

        public AnimationClip? Clip => State.Clip;

        /// <summary>
        /// The state's own length and Loop flag decide the wrapping; the clip's WrapMode is not
        /// consulted.
        /// </summary>
        public float LocalTime => ClipTime.Local(Time, State.Length, State.Loop ? WrapMode.Loop : WrapMode.ClampForever);
    }

    /// <summary>One layer's playback: the current state and, during a cross-fade, the next.</summary>
    private sealed class LayerRun(AnimatorLayer layer)
    {
        public AnimatorLayer Layer { get; } = layer;

        public StateRun? Current { get; set; } = layer.DefaultState is { } d ? new StateRun(d, 0f) : null;

        public StateRun? Next { get; set; }

        public float FadeLength { get; set; }

        public float FadeElapsed { get; set; }

        /// <summary>
        /// 0.2 seconds into a 0.5 second fade gives 0.4, so the current clip weighs 0.6 and the
        /// next 0.4.
        /// </summary>
        public float Blend => Next is null ? 0f : Math.Clamp(FadeElapsed / FadeLength, 0f, 1f);

        public void Advance(float step)
        {
            Current?.Time += step * Current.State.Speed;
            if (Next is not null)
            {
                Next.Time += step * Next.State.Speed;
                // The fade follows the animator's Speed but not the speed of either state.
                FadeElapsed += step;
            }
        }

        public void FinishTransition()
        {
            if (Next is not null && FadeElapsed >= FadeLength)
            {
                Current = Next;
                Next = null;
            }
        }
    }
}
