using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.World;

namespace Game.Views.Board;

/// <summary>
/// The hidden coin of a board cell, centred on its cell and drawn under the blocks: tagged "Coin", a touch box,
/// two looks (lying, found) and the clip that pops the found look up.
/// </summary>
public static class CoinTemplate
{
    public const string Path = "Board/Coin";
    public const string Tag = "Coin";
    public const string FoundClip = "CoinGet";

    /// <summary>Names of the looks in the order of the coin's states: lying hidden, found.</summary>
    public static readonly IReadOnlyList<string> StateNames = ["Normal", "Touch"];

    public static GameObject Build()
    {
        var root = ViewBuild.Root(Path);
        root.Tag = Tag;
        var lying = ViewBuild.Picture(root.Transform, StateNames[0], "UI/Board/Coin", Vector3.Zero, ViewOrder.Coin);
        ViewBuild.Picture(root.Transform, StateNames[1], "UI/Board/Coin", Vector3.Zero, ViewOrder.Coin).GameObject.SetActive(false);
        root.AddComponent<BoxCollider2D>().FitTo(lying);

        var found = new AnimationClip(FoundClip);
        found.Add(new VectorTrack(StateNames[1], TrackProperty.Scale,
            new Keyframe(0f, Vector3.One), new Keyframe(0.12f, new Vector3(1.35f, 1.35f, 1f)), new Keyframe(0.3f, Vector3.One)));
        found.Add(new VectorTrack(StateNames[1], TrackProperty.Position,
            new Keyframe(0f, Vector3.Zero), new Keyframe(0.12f, new Vector3(0f, 0.12f, 0f)), new Keyframe(0.3f, new Vector3(0f, 0.04f, 0f))));
        var anim = root.AddComponent<ClipAnimation>();
        anim.PlayAutomatically = false;
        anim.Clip = found;
        return ViewHooks.Dress(ViewRole.Coin, root);
    }
}
