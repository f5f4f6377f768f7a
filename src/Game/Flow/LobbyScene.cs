using Engine.Scene;
using Engine.UI;
using Engine.World;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

namespace Game.Flow;

/// <summary>
/// Builds the main scene: the world camera the board is seen through, the game manager with its switcher, popup stack and helpers, the five screens in their
/// slots and the popups in theirs. The manager's start runs on the first frame.
/// </summary>
public static class LobbyScene
{
    public const int BlockerDepth = 2000;

    /// <summary>The scene name that opens the main scene on the level-pack list.</summary>
    public const string PacksSceneName = "packs";

    /// <summary>The main scene, switched to the level-pack list once the title is up.</summary>
    public static void BuildOnPacks()
    {
        Build();
        new GameObject("_ScreenOpener").AddComponent<ScreenOpener>().target = SceneType.SelectLevel;
    }

    public static void Build()
    {
        Camera.CreateWorld();
        Camera.CreateUi();
        var managerObject = new GameObject("GameManager");
        var sceneChanger = managerObject.AddComponent<SceneChanger>();
        var popupControl = managerObject.AddComponent<PopupControl>();
        var manager = managerObject.AddComponent<GameManager>();
        manager.sceneChanger = sceneChanger;
        manager.popupControl = popupControl;
        manager.playerInfos = managerObject.AddComponent<PlayerInfos>();
        manager.blockThemeInfos = managerObject.AddComponent<BlockThemeInfos>();
        manager.gameBlockPool = managerObject.AddComponent<GameBlockPool>();
        manager.adsPlayControl = managerObject.AddComponent<AdsPlayControl>();
        manager.gameStorage = managerObject.AddComponent<GameStorage>();
        manager.dailyPuzzleChecker = managerObject.AddComponent<DailyPuzzleChecker>();
        manager.bannerCheck = managerObject.AddComponent<BannerCheck>();
        manager.coinControl = managerObject.AddComponent<IngameCoinControl>();
        manager.playerGetChecker = managerObject.AddComponent<PlayerGetChecker>();
        manager.reviewControl = managerObject.AddComponent<ReviewControl>();

        var screens = new GameObject("Screens").Transform;
        sceneChanger.scenes.AddRange(
        [
            SceneTitle.Create(screens),
            SceneSelectLevel.Create(screens),
            SceneSelectStage.Create(screens),
            SceneGame.Create(screens),
            SceneDailyPuzzle.Create(screens),
        ]);
        manager.gameController = sceneChanger.scenes.OfType<SceneGame>().Single().gameController;
        manager.dailyPuzzleController = sceneChanger.scenes.OfType<SceneDailyPuzzle>().Single().gameController;

        var popups = new GameObject("Popups").Transform;
        var slots = new PopupBase?[Enum.GetValues<PopupType>().Max(t => (int)t) + 1];
        slots[(int)PopupType.transition] = PanelTransition.Create(popups);
        foreach (var type in new[] { PopupType.loading, PopupType.loadingSave, PopupType.loadingLoad, PopupType.adLoading })
        {
            slots[(int)type] = PanelLoading.Create(popups, $"PanelLoading_{type}");
        }

        slots[(int)PopupType.adLoadingFail] = PanelAdLoadingFail.Create(popups);
        slots[(int)PopupType.exitGame] = PanelExitGame.Create(popups);
        slots[(int)PopupType.lockLevelInfo] = PanelLockLevelInfo.Create(popups);
        slots[(int)PopupType.themePurchase] = PanelThemePurchase.Create(popups);
        slots[(int)PopupType.shop] = PanelShop.Create(popups);
        slots[(int)PopupType.itemPurchase] = PanelItemPurchase.Create(popups);
        slots[(int)PopupType.itemGainCondition] = PanelItemGainCondition.Create(popups);
        slots[(int)PopupType.hintStageReward] = PanelHintStageReward.Create(popups, "PanelHintStageReward");
        slots[(int)PopupType.attendanceReward] = PanelHintStageReward.Create(popups, "PanelAttendanceReward");
        slots[(int)PopupType.clear] = PanelClear.Create(popups);
        slots[(int)PopupType.clearDailyPuzzle] = PanelClearDailyPuzzle.Create(popups);
        slots[(int)PopupType.clearBonusAct] = PanelClearBonusAct.Create(popups);
        PlayDialogs.Fill(slots, popups);
        RewardStepPanels.Fill(slots, popups);
        slots[(int)PopupType.inventory] = PanelInventory.Create(popups);
        slots[(int)PopupType.profile] = PanelProfile.Create(popups);
        slots[(int)PopupType.catWalkConfirm] = PanelCatWalkConfirm.Create(popups);
        slots[(int)PopupType.playerSelect] = PanelPlayerSelect.Create(popups);
        popupControl.popups.AddRange(slots);

        var block = UiParts.Panel(popups, "PopupBlock", BlockerDepth);
        block.GameObject.AddComponent<UiInputBlocker>();
        block.GameObject.SetActive(false);
        popupControl.block = block.GameObject;

        // Every screen and popup is still shown until the manager's start hides all but the fade; drawn now, they
        // would flash on screen together for the frame and load every picture of the game at once.
        foreach (var root in new[] { screens.GameObject, popups.GameObject })
        {
            root.SetActive(false);
            manager.heldUntilStart.Add(root);
        }
    }
}
