/*
 * Turns finished content into text for the console. Stages are grouped by pack and daily boards by
 * index, each group gives one line in the order the content first shows it, and the last line
 * describes the hardest stage. The figures come from the moves and blocks held by the candidates,
 * so nothing is solved again.
 */
using System.Globalization;
using System.Text;
using PuzzleForge.Design;

namespace PuzzleForge.Output;

/// <summary>The forge's summary: the fewest moves per pack and per daily board, and the hardest board shipped.</summary>
public static class ContentReport
{
    public static string Describe(PuzzleContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var text = new StringBuilder();
        foreach (var pack in content.Stages.GroupBy(s => s.Pack))
        {
            var moves = pack.Select(s => s.Board.Moves).ToArray();
            var withFixed = pack.Count(s => s.Board.HasFixed);
            text.AppendLine(CultureInfo.InvariantCulture, $"pack {pack.Key.Pack,2} {pack.Key.Kind,-6} {moves.Min(),2}..{moves.Max(),2} mean {moves.Average(),5:0.0} fixed {withFixed,2}: {string.Join(' ', moves)}");
        }

        foreach (var board in content.Daily.GroupBy(d => d.Index))
        {
            var moves = board.Select(d => d.Board.Moves).ToArray();
            // Tallies boards by their fewest moves in rising order: moves 7, 6, 7 become "6x1
            // 7x2".
            var counts = moves.GroupBy(m => m).OrderBy(g => g.Key).Select(g => $"{g.Key}x{g.Count()}");
            text.AppendLine(CultureInfo.InvariantCulture, $"daily board {board.Key + 1}: {moves.Min()}..{moves.Max()} mean {moves.Average():0.0}: {string.Join(' ', counts)}");
        }

        // On a tie the earliest stage in the content wins. The content must hold at least one
        // stage, as MaxBy gives null for an empty list.
        var hardest = content.Stages.MaxBy(s => s.Board.Moves)!;
        text.AppendLine(CultureInfo.InvariantCulture, $"hardest: pack {hardest.Pack.Pack} stage {hardest.Stage}, {hardest.Board.Moves} moves, {hardest.Board.Blocks.Length} blocks, grid {BoardText.Grid(hardest.Board.ToBoard())}");
        return text.ToString();
    }
}
