/// <summary>
/// A shortest way out. <see cref="Moves"/> enumerates the start position first and the solved one last, so
/// element k of its array copy is the position after k moves.
/// </summary>
public class BoardSolution(Stack<Board> moves, int moveCount)
{
    /// <summary>Number of moves, the cat's exit slide included.</summary>
    public int MoveCount { get; } = moveCount;

    public Stack<Board> Moves { get; } = moves;
}
