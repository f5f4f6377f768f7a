/*
 * Tests the cat, item and come-back tables on small rows written for each case. A test writes its
 * rows into temporary content, calls Init on the shared table instance and then queries it, so the
 * rows must be written before Init. Dispose removes the temporary content's hold after each case.
 */
using Engine.Hosting;

namespace Game.Tests.Data;

/// <summary>The cat, item and come-back tables and their queries.</summary>
public sealed class CatTablesTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempContent content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData(5, 3, 11)]
    [InlineData(5, 2, 12)]
    [InlineData(5, 10, 11)]
    [InlineData(5, 0, -1)]
    [InlineData(6, 9, -1)]
    [InlineData(1, 9, -1)]
    public void RewardCat_IsTheFirstRowGivenByThatCatAtOrBelowItsLevel(int catId, int level, int expected)
    {
        // For cat 5 at level 2, row 11 needs 3 and is passed over, so row 12 wins; at level 10
        // both fit and the earlier row wins. Row 13 ends in 1 but is no gift of cat 1, and row 14
        // has value 0 but no cat type, so level 0 gives -1.
        content.WriteCats(
            "1,paw,0,10,0",
            "5,paw,30,20,5",
            "11,cat_5,3,40,0",
            "12,cat_5,1,40,0",
            "13,cat_51,1,40,0",
            "14,paw_5,0,40,0");
        var cats = TableCat.instance;
        cats.Init();

        Assert.Equal(expected, cats.GetRewardCatByCatLevel(catId, level));
    }

    [Fact]
    public void CatColumns_AndFixedAnswers()
    {
        content.WriteCats("8,paw,30,25,70", "2,cat_8,4,50,10");
        var cats = TableCat.instance;
        cats.Init();

        Assert.Equal([8, 2], cats.GetCatIds());
        Assert.Equal((30, "paw", 25, 70), (cats.GetObtainValue(8), cats.GetObtainType(8), cats.GetLevelUpValue(8), cats.GetHighRewardWeight(8)));
        // Cat 2 has the type cat_8 and still answers true, so this answer does not follow the row.
        Assert.Equal((100, true), (cats.GetFeelMax(2), cats.IsObtainTypePaw(2)));
    }

    [Fact]
    public void ItemQueries_FilterInTableOrder_AndSortByShowOrder()
    {
        content.WriteCatItems(
            "26,Box,CatCount,0,box_026,,5,1",
            "27,Box,Coin,100,box_027,,2,2",
            "40,Face,Coin,50,face_040,head,4,1",
            "41,Sticker,ClearCount,10,st_041,,1,3",
            "42,Glass,Coin,70,gl_042,eyes,3,2",
            "28,Box,Coin,300,box_028,,9,3");
        var items = TableCatItem.instance;
        items.Init();

        // Props and stickers are sorted by the seventh column: 27 has 2, 26 has 5 and 28 has 9.
        // The queries by type or obtain type below keep table order instead.
        Assert.Equal([27, 26, 28], items.GetItemIds_Prop());
        Assert.Equal([41, 42, 40], items.GetItemIds_Sticker());
        Assert.Equal([26, 27, 28], items.GetItemIdsByType("Box"));
        Assert.Equal([27, 40, 42, 28], items.GetItemIds("Coin"));
        Assert.Equal([27, 28], items.GetItemIds("Box", "Coin"));
        Assert.Equal((70, "gl_042", "eyes"), (items.GetObtainValue(42), items.GetResourceName(42), items.GetData(42).Position));

        var ids = new List<int> { 28, 40, 26 };
        items.SortItemIDsByShowOrder(ids);
        Assert.Equal([40, 26, 28], ids);
    }

    [Fact]
    public void ItemRows_AreShared_NotCopied()
    {
        content.WriteCatItems("26,Box,CatCount,0,box_026,,5,1");
        var items = TableCatItem.instance;
        items.Init();

        Assert.Same(items.GetData(26), items.GetData(26));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(10, 10)]
    [InlineData(99, 10)]
    public void ComeBackRow_ForALevelAboveEveryRow_IsTheHighest(int level, int rowLevel)
    {
        content.WriteComeBack([.. Enumerable.Range(1, 10).Select(l => $"{l},{l * 10},{l * 20},{l},{l + 1}")]);
        var table = TableCatComeBackReward.instance;
        // Before Init the highest level reads -1; loading raises it to 10.
        Assert.Equal(-1, table.maxLevel);

        table.Init();

        var row = table.GetData(level);
        Assert.Equal(10, table.maxLevel);
        Assert.Equal((rowLevel, rowLevel * 10, rowLevel * 20, rowLevel, rowLevel + 1), (row.Level, row.CoinFrom, row.CoinTo, row.HintFrom, row.HintTo));
    }
}
