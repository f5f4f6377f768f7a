using ArtForge.Core;
using SkiaSharp;
using EyeShape = Game.Views.Cat.EyeShape;

namespace ArtForge.Cats;

/// <summary>
/// The cat as the game assembles it: part pictures, their pivots and where each pivot sits relative to the
/// body's centre (which is the centre of the two-cell block). Canvas units; x right, y down.
/// </summary>
public static class CatRig
{
    public static readonly SKPoint HeadOffset = new(40f, -2f);
    public static readonly SKPoint EarLeftOnHead = new(-17f, -19f);
    public static readonly SKPoint EarRightOnHead = new(17f, -19f);
    public static readonly SKPoint EyesOnHead = new(3f, -1f);
    public static readonly SKPoint TailOffset = new(-60f, 16f);
    public static readonly SKPoint[] PawOffsets = [new(27f, 31f), new(51f, 31f)];

    /// <summary>Where worn body items hang (where the head meets the chest) and where face items sit (the crown).</summary>
    public static readonly SKPoint NeckOffset = new(40f, 21f);
    public static readonly SKPoint CrownOffset = new(40f, -28f);

    /// <summary>The cat on the board: exactly the block.</summary>
    public static CatPose Board { get; } = new(SKPoint.Empty, 1f, HeadOffset, 1f, PawOffsets, 1f);

    /// <summary>The cat in a square portrait 128 units across: head large, over the middle of the loaf.</summary>
    public static CatPose Portrait { get; } = new(new SKPoint(64f, 90f), 0.78f, new SKPoint(70f, 60f), 1.22f, [new(58f, 116f), new(84f, 116f)], 1.05f);

    /// <summary>Each part picture: file name, size and pivot in canvas units.</summary>
    public static IReadOnlyList<(string Name, CatPart Part, SKSize Size, SKPoint Pivot)> Pictures { get; } =
    [
        ("Tail", CatPart.Tail, new SKSize(36f, 60f), new SKPoint(24f, 53f)),
        ("Body", CatPart.Body, new SKSize(154f, 77f), new SKPoint(77f, 38.5f)),
        ("Ear_L", CatPart.EarLeft, new SKSize(32f, 28f), new SKPoint(16f, 22f)),
        ("Ear_R", CatPart.EarRight, new SKSize(32f, 28f), new SKPoint(16f, 22f)),
        ("Head", CatPart.Head, new SKSize(100f, 62f), new SKPoint(50f, 32f)),
        ("Eyes", CatPart.Eyes, new SKSize(50f, 24f), new SKPoint(25f, 12f)),
        ("Paw", CatPart.Paw, new SKSize(22f, 14f), new SKPoint(11f, 7f)),
    ];

    public static void DrawPart(SKCanvas c, Coat coat, CatPart part, EyeShape eyes)
    {
        switch (part)
        {
            case CatPart.Body: CatParts.Body(c, coat); break;
            case CatPart.Head: CatParts.Head(c, coat); break;
            case CatPart.EarLeft: CatParts.Ear(c, coat, left: true); break;
            case CatPart.EarRight: CatParts.Ear(c, coat, left: false); break;
            case CatPart.Eyes: CatParts.Eyes(c, coat, eyes); break;
            case CatPart.Tail: CatParts.Tail(c, coat); break;
            default: CatParts.Paw(c, coat); break;
        }
    }

    /// <summary>The whole cat in a pose, back to front: tail, body, ears, head, eyes, paws.</summary>
    public static void Draw(SKCanvas c, Coat coat, EyeShape eyes, CatPose pose)
    {
        var tail = new SKPoint(pose.Body.X + (TailOffset.X * pose.BodyScale), pose.Body.Y + (TailOffset.Y * pose.BodyScale));
        Paint.At(c, tail.X, tail.Y, () => CatParts.Tail(c, coat), scale: pose.BodyScale);
        Paint.At(c, pose.Body.X, pose.Body.Y, () => CatParts.Body(c, coat), scale: pose.BodyScale);
        Paint.At(c, pose.Head.X, pose.Head.Y, () =>
        {
            Paint.At(c, EarLeftOnHead.X, EarLeftOnHead.Y, () => CatParts.Ear(c, coat, left: true));
            Paint.At(c, EarRightOnHead.X, EarRightOnHead.Y, () => CatParts.Ear(c, coat, left: false));
            CatParts.Head(c, coat);
            Paint.At(c, EyesOnHead.X, EyesOnHead.Y, () => CatParts.Eyes(c, coat, eyes));
        }, scale: pose.HeadScale);
        foreach (var paw in pose.Paws)
        {
            Paint.At(c, paw.X, paw.Y, () => CatParts.Paw(c, coat), scale: pose.PawScale);
        }
    }
}
