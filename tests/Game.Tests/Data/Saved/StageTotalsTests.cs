/*
 * Recomputes the star and perfect totals with the GameLinks hooks standing in for the stage
 * records, so the sums depend only on the level packs written here. The packs must be loaded
 * before the saved data starts.
 */
using Zelbo;

namespace Game.Tests.Data.Saved;

/// <summary>The star and perfect totals recomputed from the stage records after each clear.</summary>
public sealed class StageTotalsTests : IDisposable
{
    private readonly SavedDataScope scope = new();

    public StageTotalsTests()
    {
        scope.Content.WriteLevelPacks(
            TableFixtures.Pack(1, "normal"),
            TableFixtures.Pack(Constants.LEVEL_ID_DAILY, "daily"),
            TableFixtures.Pack(7, "travel"));
        TableLevelPack.instance.Init();
        scope.Init();
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void TotalStar_IsTheSumOverEveryLevelButTheDailyOne()
    {
        var asked = new List<int>();
        GameLinks.TotalMyStarNum = level =>
        {
            asked.Add(level);
            // The daily level would add 1000, so counting it by mistake could not go unseen; the
            // others give 1 * 3 + 7 * 3 = 24.
            return level == Constants.LEVEL_ID_DAILY ? 1000 : level * 3;
        };

        UserStorage.UpdateTotalMyStarNum();

        Assert.Equal([1, 7], asked);
        Assert.Equal(24, UserStorage.TotalStar);
        Assert.Equal([(GameEventType.GetStars, (object)24)], scope.Values);
    }

    [Fact]
    public void TotalPerfect_FollowsTheStageRecords()
    {
        GameLinks.TotalMyPerfectCount = () => 6;

        UserStorage.UpdateTotalMyPerfectCount();

        // The in-time count reads 1 although the total jumps by 6, so it does not grow by the
        // number of perfects.
        Assert.Equal((6, 1), (UserStorage.TotalPerfect, UserStorage.PerfectNumInTime));
    }
}
