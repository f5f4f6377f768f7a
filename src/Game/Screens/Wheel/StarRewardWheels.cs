using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;

namespace Game.Screens.Wheel;

/// <summary>One sector of a shipped wheel: the reward kind and count it holds and its weight in the random stop.</summary>
public readonly record struct WheelSector(PuzzleRewardType Kind, int Count, float Weight);

/// <summary>
/// The two shipped star reward wheels, the plain one and the richer one behind a video, and the builder that lays a
/// wheel out: eight equal sectors clockwise from the top, each with its icon and count, and the needle above.
/// </summary>
public static class StarRewardWheels
{
    public const string Folder = "UI/Wheel/";
    public const float Radius = 176f;
    public const float Size = 400f;

    public static readonly WheelSector[] Normal =
    [
        new(PuzzleRewardType.Coin, 10, 22f),
        new(PuzzleRewardType.Hint, 1, 20f),
        new(PuzzleRewardType.Coin, 20, 16f),
        new(PuzzleRewardType.Hint, 2, 10f),
        new(PuzzleRewardType.Coin, 30, 12f),
        new(PuzzleRewardType.Hint, 1, 10f),
        new(PuzzleRewardType.Coin, 50, 6f),
        new(PuzzleRewardType.Hint, 3, 4f),
    ];

    public static readonly WheelSector[] Ad =
    [
        new(PuzzleRewardType.Coin, 30, 22f),
        new(PuzzleRewardType.Hint, 2, 20f),
        new(PuzzleRewardType.Coin, 50, 16f),
        new(PuzzleRewardType.Hint, 3, 10f),
        new(PuzzleRewardType.Coin, 80, 12f),
        new(PuzzleRewardType.Hint, 2, 10f),
        new(PuzzleRewardType.Coin, 100, 6f),
        new(PuzzleRewardType.Hint, 5, 4f),
    ];

    /// <summary>
    /// A wheel under a new object named <paramref name="name"/> at <paramref name="at"/>: the body turns with its art,
    /// sectors and their edge markers; the needle stands still on top. Call <see cref="SpinWheel.Init"/> after building.
    /// </summary>
    public static SpinWheel Build(Transform parent, string name, string art, IReadOnlyList<WheelSector> sectors, Vector2 at, int depth)
    {
        var root = UiParts.Group(parent, name, at);
        var body = UiParts.Group(root.Transform, "Body");
        UiParts.Sprite(body.Transform, "Art", Folder + art, Vector2.Zero, new Vector2(Size, Size), depth);
        var span = 360f / sectors.Count;
        for (var i = 0; i < sectors.Count; i++)
        {
            Sector(body.Transform, i, sectors[i], span, depth + 1);
        }

        var wheel = root.AddComponent<SpinWheel>();
        wheel.spinBody = body.Transform;
        wheel.needle = Needle(root.Transform, depth + 3);
        return wheel;
    }

    /// <summary>Sector <paramref name="i"/> centred <paramref name="span"/> × i degrees clockwise of the top.</summary>
    private static void Sector(Transform body, int i, WheelSector sector, float span, int depth)
    {
        var centre = -i * span;
        var go = UiParts.Group(body, $"Piece_{i}");
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, centre);
        var piece = go.AddComponent<StarRewardWheelPiece>();
        piece.itemType = sector.Kind;
        piece.itemCount = sector.Count;
        piece.pickUpRate = sector.Weight;
        piece.leftRange = Edge(go.Transform, "Left", span / 2f);
        piece.rightRange = Edge(go.Transform, "Right", -span / 2f);
        piece.icon = UiParts.Sprite(go.Transform, "Icon", string.Empty, new Vector2(0f, Radius * 0.68f), new Vector2(64f, 64f), depth);
        piece.SetIcon(Folder + piece.GetIconSpriteName());
        piece.lblCount = UiParts.Label(go.Transform, "Count", string.Empty, new Vector2(0f, Radius * 0.4f), new Vector2(90f, 44f), 34, depth + 1, header: true);
        piece.lblCount.Color = Color.White;
        piece.lblCount.Effect = UiLabelEffect.Outline;
        piece.lblCount.EffectColor = GamePalette.Cocoa;
        piece.UpdateItemCount();
    }

    private static Transform Edge(Transform piece, string name, float angle)
    {
        var edge = UiParts.Group(piece, name);
        edge.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        return edge.Transform;
    }

    /// <summary>The needle's pin above the rim, pointing down into the wheel; its swing turns about the pin.</summary>
    private static Transform Needle(Transform root, int depth)
    {
        var needle = UiParts.Group(root, "Needle", new Vector2(0f, (Size / 2f) + 6f));
        var swing = UiParts.Group(needle.Transform, "Swing");
        UiParts.Sprite(swing.Transform, "Pointer", Folder + "Needle", new Vector2(0f, -15f), new Vector2(60f, 90f), depth);
        var wobble = swing.AddComponent<TweenRotation>();
        wobble.From = Vector3.Zero;
        wobble.To = new Vector3(0f, 0f, -24f);
        wobble.Duration = 0.4f;
        wobble.Curve = static t => (1f - t) * (1f - t) * MathF.Sin(t * MathF.PI * 3f);
        wobble.Enabled = false;
        return needle.Transform;
    }
}
