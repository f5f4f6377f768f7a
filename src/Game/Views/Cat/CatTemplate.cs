using System.Numerics;
using Engine.Animation;
using Engine.Content;
using Engine.Scene;
using Game.Views.Board;

namespace Game.Views.Cat;

/// <summary>
/// A cat view, the player's two-cell block, built from its part pictures by the rig: the body "_" at the block's
/// centre carries the clips and every other part; the head carries the ears, the eyes and the face and glasses
/// anchors. The root is the block anchor (the first cell's top-left) with the touch box, where play code adds its
/// block movement. Used for the stage cats "Cat/Cat_{id:D3}" and the daily cats "Daily/DailyPlayer_{n}".
/// </summary>
public static class CatTemplate
{
    public const string BodyName = "_";

    /// <summary>The anchors items name in their `Position`.</summary>
    public const string BodyAnchor = "Body";
    public const string FaceAnchor = "Face";
    public const string GlassAnchor = "Glass";

    /// <summary>A cat whose pictures are "{folder}/Body", "{folder}/Head" and so on, resting with <paramref name="eyes"/>.</summary>
    public static GameObject Build(string folder, EyeShape eyes)
    {
        var root = ViewBuild.Root(folder);
        var body = ViewBuild.Picture(root.Transform, BodyName, folder + "/Body", At(CatRig.BodyCentre), ViewOrder.CatBody).Transform;
        body.LocalScale = new Vector3(CatRig.Fit, CatRig.Fit, 1f);
        ViewBuild.Picture(body, "Tail", folder + "/Tail", At(CatRig.Tail), ViewOrder.CatTail);

        var head = ViewBuild.Picture(body, "Head", folder + "/Head", At(CatRig.Head), ViewOrder.CatHead).Transform;
        ViewBuild.Picture(head, "Ear_L", folder + "/Ear_L", At(CatRig.EarLeftOnHead), ViewOrder.CatEars);
        ViewBuild.Picture(head, "Ear_R", folder + "/Ear_R", At(CatRig.EarRightOnHead), ViewOrder.CatEars);
        var rest = ViewBuild.Picture(head, "Eyes", $"{folder}/Eyes_{eyes}", At(CatRig.EyesOnHead), ViewOrder.CatEyes).Sprite;
        ViewBuild.Node(FaceAnchor, head, At(CatRig.CrownOnHead));
        ViewBuild.Node(GlassAnchor, head, At(CatRig.EyesOnHead));

        for (var i = 0; i < CatRig.Paws.Count; i++)
        {
            ViewBuild.Picture(body, $"Paw_{i + 1}", folder + "/Paw", At(CatRig.Paws[i]), ViewOrder.CatPaws);
        }

        ViewBuild.Node(BodyAnchor, body, At(CatRig.Neck));

        var closed = SpriteManifest.LoadSprite($"{folder}/Eyes_{EyeShape.Closed}");
        var happy = eyes == EyeShape.Happy ? rest : SpriteManifest.LoadSprite($"{folder}/Eyes_{EyeShape.Happy}");
        var clips = body.GameObject.AddComponent<ClipAnimation>();
        clips.PlayAutomatically = false;
        foreach (var clip in CatClips.Make(rest, closed, happy, CatRig.Fit))
        {
            clips.AddClip(clip);
        }

        clips.Clip = clips[CatClips.Idle]!.Clip;

        ViewBuild.BlockTouchBox(root, CatRig.Length);
        return ViewHooks.Dress(ViewRole.Cat, root);
    }

    private static Vector3 At(Vector2 canvas) => ViewBuild.Canvas(canvas.X, canvas.Y);
}
