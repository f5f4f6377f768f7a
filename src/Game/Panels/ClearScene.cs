using System.Collections;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scene;
using Game.Flow;
using Zelbo;

namespace Game.Panels;

/// <summary>
/// The clear screen over a finished stage, until the stage loop opens it itself: the main scene goes straight to the
/// first stage, which is then recorded as cleared with three stars, two coins found under its blocks and a little
/// friendship for its cat, and the clear screen plays its act over the board. The advert service starts as the
/// start-up scene would start it, and the video bonus offers coins. Its three buttons close it.
/// </summary>
public sealed class ClearScene : Component
{
    public const string SceneName = "clear";
    public const int Moves = 9;
    public const int FoundCoins = 2;

    /// <summary>Without the start-up scene, the language and its fonts are set here, as that scene would.</summary>
    public static void Build()
    {
        G.UseStoredLanguage();
        LobbyScene.Build();
        new GameObject("ClearScene").AddComponent<ClearScene>();
    }

    protected override void Start() => StartRoutine(Run());

    private static bool Settled(GameManager m) => m.GetOpeningPopup(PopupType.transition) is null;

    private static IEnumerator Run()
    {
        yield return new WaitUntil(() => GameManager.instance is { } m && m.GetCurSceneType() == SceneType.title && Settled(m));
        var manager = GameManager.instance!;
        AdsManager.instance.Init(new Dictionary<string, string>(Constants.AD_OPTIONS), false, true, null);
        var level = TableLevelPack.instance.GetNomalLevelIDs()[0];
        var stage = TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(level));
        GlobalData.CurLevelID = level;
        manager.ChangeToGame(stage);
        yield return new WaitUntil(() => manager.GetCurSceneType() == SceneType.Game && Settled(manager));

        GlobalData.ResetGainedCoinInGame();
        GlobalData.SearchedCoin = FoundCoins;
        var stars = 3;
        TableStage.instance.SetStageClear(level, GlobalData.CurPuzzleID, stars, Moves, GameClearResult.perfect);
        UserStorage.SetCatAppearance(UserStorage.CurPlayer);
        UserStorage.AddCatFriendShip(UserStorage.CurPlayer, stars);
        UserStorage.AddClearCount();
        if (manager.OpenPopup(PopupType.clear) is not PanelClear clear)
        {
            Log.Error("[ClearScene] Run:: the clear screen did not open");
            yield break;
        }

        void Close(PopupType type, bool watched) => manager.ClosePopupWithoutTween(type);
        clear.Set(Moves, stars, 0, GameClearResult.perfect, false, () => Log.Info("[ClearScene] the opening act ended"), Close, Close, Close);
        clear.btnReward?.SetRewardType(PuzzleRewardType.Coin);
    }
}
