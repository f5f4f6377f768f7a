/*
 * Passes each screen request straight to sceneChanger, which must be assigned before a call
 * arrives; LobbyScene.Build does that, and GameManager.Start then uses ChangeTo to show the title.
 */
using Zelbo;

/// <summary>The screen facade, forwarding to the screen switcher.</summary>
public sealed partial class GameManager
{
    public void ChangeTo(SceneType type) => sceneChanger.ChangeTo(type);

    public void ChangeToPrev() => sceneChanger.ChangeToPrev();

    public void ChangeToSelectStage(int levelID) => sceneChanger.ChangeToSelectStage(levelID);

    public void ChangeToGame(int puzzleID) => sceneChanger.ChangeToGame(puzzleID);

    public void ChangeToDailyPuzzle() => sceneChanger.ChangeToDailyPuzzle();

    public SceneType GetCurSceneType() => sceneChanger.GetCurSceneType();
}
