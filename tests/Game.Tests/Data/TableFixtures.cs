
/*
 * Builds CSV tables for tests and writes them into a temporary content folder as Table/name.csv.
 * Pack makes one level-pack line, and the table-specific writers add their header and pass the
 * lines on to WriteTable.
 */
namespace Game.Tests.Data;

/// <summary>Small tables written into a throw-away packaged folder, in the shipped column layout.</summary>
public static class TableFixtures
{
    /// <summary>
    /// Pack fills these fourteen columns by position, so a change here needs the same change there.
    /// Values are not quoted, so a comma inside one would shift the columns after it.
    /// </summary>
    public const string LevelPackHeader = "ID,Type,Title,Title_L10,Cats,BgID,DbTable,DbPack,Blocks,FixedBlock,UnlockType,UnlockValue,Bgm,Box";
    /// <summary>
    /// Callers write lines for this and the next two headers by hand in the same column order;
    /// nothing here checks them.
    /// </summary>
    public const string CatHeader = "ID,ObtainType,ObtainValue,LevelUpValue,HighRewardWeight";
    public const string CatItemHeader = "ID,Type,ObtainType,ObtainValue,Resource,Position,ShowOrder,RewardOrder";
    public const string ComeBackHeader = "Level,CoinFrom,CoinTo,HintFrom,HintTo";

    /// <summary>One level-pack line with plain values for the columns a test does not care about.</summary>
    public static string Pack(int id, string type, string cats = "1", string blocks = "wood", string fixedBlock = "Fixed_001", string unlock = "none", int price = 0, string box = "26", int dbPack = 1) =>
        $"{id},{type},Pack {id},title_{id},{cats},{id},puzzles,{dbPack},{blocks},{fixedBlock},{unlock},{price},bgm_{id},{box}";

    public static void WriteLevelPacks(this TempContent content, params string[] lines) => content.WriteTable("LevelPackTable", LevelPackHeader, lines);

    public static void WriteCats(this TempContent content, params string[] lines) => content.WriteTable("CatTable", CatHeader, lines);

    public static void WriteCatItems(this TempContent content, params string[] lines) => content.WriteTable("CatItemTable", CatItemHeader, lines);

    public static void WriteComeBack(this TempContent content, params string[] lines) => content.WriteTable("CatComeBackRewardTable", ComeBackHeader, lines);

    /// <summary>
    /// With no lines given, the file holds just the header and a line break.
    /// </summary>
    public static void WriteTable(this TempContent content, string name, string header, params string[] lines) =>
        content.Write($"Table/{name}.csv", string.Join('\n', [header, .. lines]) + "\n");
}
