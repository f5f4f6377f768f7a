/// <summary>
/// Operations of the game manager and the stage records that the saved data and the tables call. Their owners set
/// them when they start; a call before that is a start-up order fault and throws.
/// </summary>
public static class GameLinks
{
    private static Func<int, bool>? isLevelLocked;
    private static Func<int, int>? totalMyStarNum;
    private static Func<int>? totalMyPerfectCount;

    /// <summary>Whether a level pack is still locked; set by the game manager.</summary>
    public static Func<int, bool> IsLevelLocked
    {
        get => isLevelLocked ?? throw Unset(nameof(IsLevelLocked));
        set => isLevelLocked = value;
    }

    /// <summary>Stars of a level's cleared stages; set by the stage records.</summary>
    public static Func<int, int> TotalMyStarNum
    {
        get => totalMyStarNum ?? throw Unset(nameof(TotalMyStarNum));
        set => totalMyStarNum = value;
    }

    /// <summary>Perfect clears over every stage; set by the stage records.</summary>
    public static Func<int> TotalMyPerfectCount
    {
        get => totalMyPerfectCount ?? throw Unset(nameof(TotalMyPerfectCount));
        set => totalMyPerfectCount = value;
    }

    private static InvalidOperationException Unset(string name) =>
        new($"{nameof(GameLinks)}.{name} is used before its owner set it");
}
