using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.World;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// On the third stage of the first pack, once: a coin is put under the cell at row 5, column 1 and the overlay
/// points at it.
/// </summary>
public sealed class TutorialCoin : TutorialBase
{
    public const int COIN_INDEX = 31;

    public GameObject? pointer { get; private set; }

    public static bool IsCoinTutorialStage() => GlobalData.CurLevelID == Constants.LEVEL_ID_BEGIN && GlobalData.CurPuzzleID == 3;

    public static TutorialCoin Create(Transform parent, int depth)
    {
        var (tutorial, pointer) = Build<TutorialCoin>(parent, "TutorialCoin", "Tutorial_Coin", new Vector2(0f, 330f), Vector2.Zero, depth);
        tutorial.pointer = pointer;
        return tutorial;
    }

    public override void CheckTutorialPlaying() => UserStorage.CoinTutorial = true;

    /// <summary>The pointer goes over the first shown coin, carried from the board's camera to the interface's.</summary>
    public override void SetPosition()
    {
        var coin = GameObject.FindGameObjectsWithTag(IngameCoin.Tag).FirstOrDefault(c => c.ActiveInHierarchy);
        var ui = Camera.AllCameras.FirstOrDefault(c => c.DrawBand == DrawList.UiLayer);
        if (coin is null || pointer is null || Camera.Main is not { } main || ui is null)
        {
            return;
        }

        var at = ui.ScreenToWorldPoint(main.WorldToScreenPoint(coin.Transform.Position));
        pointer.Transform.Position = (at with { Z = 0f }) + new Vector3(0f, 70f, 0f);
    }

    public override void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.FinishPuttingCoinStep && IsCoinTutorialStage() && !UserStorage.CoinTutorial)
        {
            EventBus.Dispatch(GameEventType.RequestPutCoin, COIN_INDEX);
            Show();
        }
    }
}
