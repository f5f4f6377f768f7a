using System.Numerics;
using Engine.Animation;
using Engine.Scene;

namespace Game.Views.Board;

/// <summary>
/// A block view: its three looks (at rest, held, let go) over the block's cells, anchored at the top-left corner
/// of its first cell, with a touch box over the block. Vertical art is counter-turned so that the play code's
/// vertical turn of the whole view stands it upright.
/// </summary>
public static class BlockViewTemplate
{
    /// <summary>Names of the looks, in the order of the block-movement states `init`, `move`, `released`; the first is the body "_".</summary>
    public static readonly IReadOnlyList<string> LookNames = ["_", "_move", "_released"];

    /// <summary>Picture suffixes of the looks of a theme block.</summary>
    public static readonly IReadOnlyList<string> LookSuffixes = [string.Empty, "_move", "_released"];

    public const string SettleClip = "BlockSettle";

    /// <summary>A theme block from "Block/Theme_{n}/{theme}_{shape}" and its "_move" and "_released" pictures.</summary>
    public static GameObject BuildThemeBlock(string path, BlockShape shape) =>
        Build(path, shape.Length, shape.Vertical, [.. LookSuffixes.Select(s => path + s)]);

    /// <summary>A fixed obstacle of one cell, "Block/Fixed/{name}": one picture in every look, as it never moves.</summary>
    public static GameObject BuildObstacle(string path) => Build(path, 1, vertical: false, [path, path, path]);

    /// <summary>The looks of a view in state order.</summary>
    public static IReadOnlyList<Transform> Looks(GameObject view) =>
        [.. LookNames.Select(n => view.Transform.Find(n) ?? throw new InvalidOperationException($"'{view.Name}' has no look '{n}'"))];

    private static GameObject Build(string path, int length, bool vertical, string[] pictures)
    {
        var root = ViewBuild.Root(path);
        var centre = BoardGeometry.BlockCentre(length);
        for (var i = 0; i < LookNames.Count; i++)
        {
            var look = ViewBuild.Picture(root.Transform, LookNames[i], pictures[i], centre, ViewOrder.Block);
            if (vertical)
            {
                look.Transform.LocalEulerAngles = ViewTurn.Vertical;
            }

            look.GameObject.SetActive(i == 0);
        }

        Settle(Looks(root)[2].GameObject);
        ViewBuild.BlockTouchBox(root, length);
        return ViewHooks.Dress(ViewRole.Block, root);
    }

    /// <summary>The let-go look lands with a small squash each time it shows.</summary>
    private static void Settle(GameObject look)
    {
        var clip = new AnimationClip(SettleClip);
        var start = look.Transform.LocalScale;
        clip.Add(new VectorTrack(string.Empty, TrackProperty.Scale,
            new Keyframe(0f, start * new Vector3(1.04f, 0.94f, 1f)),
            new Keyframe(0.08f, start * new Vector3(0.98f, 1.02f, 1f)),
            new Keyframe(0.16f, start)));
        look.AddComponent<ClipAnimation>().Clip = clip;
    }
}
