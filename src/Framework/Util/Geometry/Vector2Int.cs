namespace Zelbo;

/// <summary>A 2D vector of two 32-bit integers.</summary>
public readonly record struct Vector2Int(int X, int Y);
