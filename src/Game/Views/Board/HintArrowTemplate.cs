using System.Numerics;
using Engine.Animation;
using Engine.Scene;

namespace Game.Views.Board;

/// <summary>The hint arrow: points along its local x (the hint turns it) and nudges forward and back while shown.</summary>
public static class HintArrowTemplate
{
    public const string Path = "Hint/HintArrow";
    public const string NudgeClip = "HintArrow";

    public static GameObject Build()
    {
        var root = ViewBuild.Root(Path);
        ViewBuild.Picture(root.Transform, "Arrow", "UI/Hint/Arrow", Vector3.Zero, ViewOrder.HintArrow);
        var nudge = new AnimationClip(NudgeClip) { WrapMode = WrapMode.Loop };
        nudge.Add(new VectorTrack("Arrow", TrackProperty.Position,
            new Keyframe(0f, Vector3.Zero), new Keyframe(0.4f, new Vector3(0.12f, 0f, 0f)), new Keyframe(0.8f, Vector3.Zero)));
        root.AddComponent<ClipAnimation>().Clip = nudge;
        return root;
    }
}
