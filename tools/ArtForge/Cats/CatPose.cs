using SkiaSharp;

namespace ArtForge.Cats;

/// <summary>Where an assembled cat's parts go: body and head with their scales; ears and eyes ride on the head.</summary>
public sealed record CatPose(SKPoint Body, float BodyScale, SKPoint Head, float HeadScale, SKPoint[] Paws, float PawScale);
