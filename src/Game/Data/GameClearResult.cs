namespace Zelbo;

/// <summary>The grade of a clear, from the moves against the board's minimum; no grade has the value 0.</summary>
public enum GameClearResult
{
    good = 1,
    great = 2,
    wonderful = 3,
    perfect = 4,
}
