using Zelbo;

/// <summary>A sector of the star reward wheel: its reward kind is a hint or coin kind, reported as the sector's item id.</summary>
public sealed class StarRewardWheelPiece : SpinWheelPiece
{
    public PuzzleRewardType itemType { get; set; } = PuzzleRewardType.Coin;

    public override void Init(int id)
    {
        base.Init(id);
        ItemID = (int)itemType;
    }

    /// <summary>The icon of the reward kind; empty for a kind the wheel has no icon for.</summary>
    public string GetIconSpriteName() => itemType switch
    {
        PuzzleRewardType.Hint => "UI_Spin_Hint",
        PuzzleRewardType.Coin => "UI_Spin_Coin",
        _ => string.Empty,
    };
}
