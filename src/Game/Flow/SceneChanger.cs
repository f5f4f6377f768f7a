using Engine.Scene;
using Zelbo;

/// <summary>
/// Switches between the five screens behind the transition popup: the old screen leaves and the new one enters at the
/// fade's darkest point. A change asked for while a fade runs is dropped, before it touches the current level or
/// stage. Also loads a whole engine scene by name.
/// </summary>
public sealed class SceneChanger : Component
{
    public const string LobbySceneName = "QD_Lobby";

    /// <summary>The screen of each type at the index equal to the type's value.</summary>
    public List<SceneBase> scenes { get; } = [];

    public SceneBase? prevScene { get; private set; }

    public SceneBase? curScene { get; private set; }

    /// <summary>True while a fade runs, when every change is dropped.</summary>
    public static bool IsChanging =>
        GameManager.instance is { } manager && manager.GetOpeningPopup(PopupType.transition) is not null;

    public void Init()
    {
        foreach (var scene in scenes)
        {
            scene.Init();
            scene.Hide();
        }
    }

    public void ChangeTo(SceneType type) => ChangeTo(scenes[(int)type]);

    public void ChangeTo(SceneBase scene)
    {
        if (GameManager.instance?.OpenPopup(PopupType.transition) is not PanelTransition transition)
        {
            return;
        }

        transition.Set(() => SwitchTo(scene));
    }

    public void ChangeToPrev()
    {
        if (prevScene is not null)
        {
            ChangeTo(prevScene);
        }
    }

    public void ChangeToSelectStage(int levelID)
    {
        if (IsChanging)
        {
            return;
        }

        GlobalData.CurLevelID = levelID;
        ChangeTo(SceneType.SelectStage);
    }

    public void ChangeToGame(int puzzleID)
    {
        if (IsChanging)
        {
            return;
        }

        GlobalData.CurPuzzleID = puzzleID;
        UserStorage.CurLevelID = GlobalData.CurLevelID;
        ChangeTo(SceneType.Game);
    }

    public void ChangeToGame(int levelID, int stageID)
    {
        if (IsChanging)
        {
            return;
        }

        GlobalData.CurLevelID = levelID;
        ChangeToGame(stageID);
    }

    public void ChangeToDailyPuzzle()
    {
        if (IsChanging)
        {
            return;
        }

        GlobalData.CurLevelID = Constants.LEVEL_ID_DAILY;
        ChangeTo(SceneType.DailyPuzzle);
    }

    public SceneType GetCurSceneType() => curScene?.GetSceneType() ?? SceneType.none;

    /// <summary>Replaces the current engine scene with the one named, then frees what nothing refers to any more.</summary>
    public static void ChangeTo(string scene)
    {
        if (Scenes.Load(scene))
        {
            AssetUtil.UnloadUnusedAssets();
            GC.Collect();
        }
    }

    public static void ChangeToLobby() => ChangeTo(LobbySceneName);

    private void SwitchTo(SceneBase scene)
    {
        if (curScene is not null)
        {
            prevScene = curScene;
            prevScene.Exit();
            prevScene.Hide();
        }

        curScene = scene;
        curScene.Show();
        curScene.Enter();
    }
}
