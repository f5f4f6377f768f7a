namespace Engine.Desktop;

/// <summary>Where the window was and how large (logical pixels), as remembered between runs.</summary>
public sealed record WindowState(int X, int Y, int Width, int Height);
