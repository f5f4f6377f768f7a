/// <summary>Where a <see cref="BoardSolver"/> stands.</summary>
public enum SolverStatus
{
    Searching,
    Solved,
    Unsolvable,
}
