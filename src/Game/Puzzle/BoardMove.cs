/// <summary>A node of the breadth-first search: a position, its distance from the start and its parent.</summary>
public class BoardMove(Board board, int moveCount, BoardMove? previousMove, HashSet<Board>? knownBoards = null)
{
    public Board Board { get; } = board;

    public int MoveCount { get; } = moveCount;

    public BoardMove? PreviousMove { get; } = previousMove;

    /// <summary>Handed only to the start node; kept for callers that carry it along.</summary>
    public HashSet<Board>? KnownBoards { get; } = knownBoards;
}
