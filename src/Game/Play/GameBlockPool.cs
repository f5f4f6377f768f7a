using Engine.Scene;

/// <summary>
/// The pooled block views. For now it only remembers the theme it was started with; the pool itself comes with the
/// block views.
/// </summary>
public sealed class GameBlockPool : Component
{
    public string theme { get; private set; } = string.Empty;

    public bool isInited { get; private set; }

    public void Init(string blockTheme)
    {
        theme = blockTheme;
        isInited = true;
    }
}
