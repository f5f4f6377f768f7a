namespace Zelbo;

/// <summary>Level types and level ids of the level-pack table.</summary>
public static class EnumUtil
{
    private static TableLevelPack Packs => TableLevelPack.instance;

    public static bool IsLevel(int stageType) => Packs.GetLevelType(stageType) == Constants.LEVEL_TYPE_NORMAL;

    public static bool IsTheme(int stageType) => Packs.GetLevelType(stageType) == Constants.LEVEL_TYPE_TRAVEL;

    /// <summary>Every level id but the daily one, in table order.</summary>
    public static List<int> GetAllStageType() => Packs.GetAllLevelIdsExceptDaily();

    /// <summary>The travel ids of <see cref="GetAllStageType"/>, in order.</summary>
    public static List<int> GetAllThemeType() => [.. GetAllStageType().Where(IsTheme)];

    public static int[] ConvertToNumberArray(List<int> list) => [.. list];

    public static int GetLevelCount() => Packs.GetLevelCount();
}
