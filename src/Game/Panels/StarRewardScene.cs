using System.Collections;
using Engine.Routines;
using Engine.Scene;
using Game.Flow;
using Zelbo;

namespace Game.Panels;

/// <summary>
/// The main scene with the star reward popup opened over the title, as the clear-count bonus opens it after a stage,
/// so the wheel can be seen and scripted in the window.
/// </summary>
public sealed class StarRewardScene : Component
{
    public const string SceneName = "wheel";

    public static void Build()
    {
        // The start-up scene sets the language and its fonts before the main scene; this scene starts without it.
        G.UseStoredLanguage();
        LobbyScene.Build();
        new GameObject("StarRewardScene").AddComponent<StarRewardScene>();
    }

    protected override void Start() => StartRoutine(Run());

    private static IEnumerator Run()
    {
        yield return new WaitUntil(() => GameManager.instance is { } m && m.GetCurSceneType() == SceneType.title && m.GetOpeningPopup(PopupType.transition) is null);
        GameManager.instance!.OpenPopup(PopupType.starReward);
    }
}
