namespace Engine.Desktop;

/// <summary>The monitor the window opens on, in logical pixels of the desktop.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height);
