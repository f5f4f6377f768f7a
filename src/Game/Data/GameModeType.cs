namespace Zelbo;

/// <summary>The two kinds of level pack play.</summary>
public enum GameModeType
{
    Level = 0,
    Theme = 1,
}
