using PawSlide.Bench.Shared;

namespace PawSlide.Bench.Data;

/// <summary>
/// A puzzle file the size of the shipped one: 18 level packs and 4 hard packs of 30 stages, and three years of
/// daily puzzles (1095 rows, three a day). Maps hold 8 to 14 blocks; the texts only have to read, not to solve.
/// </summary>
public static class RealisticPuzzleFile
{
    public const int LevelPacks = 18;
    public const int HardPacks = 4;
    public const int StagesPerPack = 30;
    public const int DailyRows = 1095;

    private const string HardCodes = "..........2233BBC#";

    public static void Write(string path)
    {
        var random = new Random(13);
        var puzzles = new List<object?[]>();
        var hard = new List<object?[]>();
        var daily = new List<object?[]>();
        for (var pack = 1; pack <= LevelPacks; pack++)
        {
            for (var stage = 1; stage <= StagesPerPack; stage++)
            {
                puzzles.Add([pack, random.Next(2, 40), Map(random), ((pack - 1) * StagesPerPack) + stage, random.Next(-30, 3)]);
            }
        }

        for (var pack = LevelPacks + 1; pack <= LevelPacks + HardPacks; pack++)
        {
            for (var stage = 1; stage <= StagesPerPack; stage++)
            {
                hard.Add([pack, random.Next(20, 60), Grid(random), stage, 0]);
            }
        }

        for (var row = 0; row < DailyRows; row++)
        {
            daily.Add([(row / 3) + 1, random.Next(5, 30), Map(random), (row % 3) + 1, random.Next(2) == 0 ? "h" : "c", random.Next(1, 40)]);
        }

        PuzzleFileWriter.Write(path, new Dictionary<string, List<object?[]>>
        {
            [PuzzleFileWriter.Puzzles] = puzzles,
            [PuzzleFileWriter.Hard] = hard,
            [PuzzleFileWriter.Daily] = daily,
        });
    }

    private static string Map(Random random)
    {
        var blocks = new List<string> { $"{random.Next(0, 3)},2,1,1,2" };
        var count = random.Next(8, 15);
        while (blocks.Count < count)
        {
            var fixedCell = random.Next(10) == 0;
            blocks.Add($"{random.Next(0, 6)},{random.Next(0, 6)},{random.Next(2)},{(fixedCell ? 2 : 0)},{(fixedCell ? 1 : random.Next(2, 4))}");
        }

        return string.Join(' ', blocks) + " ";
    }

    private static string Grid(Random random)
    {
        var cells = Enumerable.Range(0, 36).Select(_ => HardCodes[random.Next(HardCodes.Length)]).ToArray();
        // The cat starts the exit row; nothing before it in scan order may cover its cell.
        cells[0] = cells[6] = '.';
        cells[12] = 'X';
        return new string(cells);
    }
}
