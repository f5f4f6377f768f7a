namespace Zelbo;

/// <summary>The five screens of the main scene; the number is also the screen's slot in the screen list.</summary>
public enum SceneType
{
    none = -1,
    title = 0,
    SelectLevel = 1,
    SelectStage = 2,
    Game = 3,
    DailyPuzzle = 4,
}
