using Engine.Scene;

/// <summary>
/// The block templates of each theme. For now it only records that it started; the themes' templates come with the
/// block views.
/// </summary>
public sealed class BlockThemeInfos : Component
{
    public bool isInited { get; private set; }

    public void Init() => isInited = true;
}
