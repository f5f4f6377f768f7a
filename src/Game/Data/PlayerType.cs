namespace Zelbo;

/// <summary>Cat choices that are not a cat id.</summary>
public enum PlayerType
{
    random = -1,
}
