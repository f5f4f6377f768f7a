using Engine.Scene;

/// <summary>The coins hidden under blocks. For now it only starts; placing and finding coins come with the stage loop.</summary>
public sealed class IngameCoinControl : Component
{
    public bool isInited { get; private set; }

    public void Init() => isInited = true;

    /// <summary>Hides the coins of the board that was played; none are placed yet.</summary>
    public void Clear()
    {
    }
}
