using System.Numerics;
using Engine.Content;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;

namespace Game.Play;

/// <summary>
/// The controls both play screens share: the coin counter, the move count, the pause, retry, undo, hint and shop
/// buttons, the hint arrow and the two touch overlays; and the pass-count rule both clear screens' choices follow.
/// </summary>
public static class PlayControls
{
    /// <summary>The overlays lie over the screen and under every popup, which stack from depth 10.</summary>
    private const int MoveBlockDepth = 8;
    private const int OverlayDepth = 9;

    /// <summary>Canvas heights above and below which the board's frame ends: the move blocker covers only what lies beyond.</summary>
    private const float BoardTopBand = 410f;
    private const float BoardBottomBand = 925f;

    public static NumberPlusActor CoinCounter(Transform ui, Vector2 at)
    {
        var coin = UiParts.Group(ui, "CurCoin", at);
        UiParts.Sprite(coin.Transform, "Icon", "UI/Icon/Coin", new Vector2(-65f, 0f), new Vector2(56f, 56f), 2);
        var counter = coin.AddComponent<NumberPlusActor>();
        counter.lblNumber = UiParts.Label(coin.Transform, "Count", string.Empty, new Vector2(20f, 0f), new Vector2(120f, 56f), 36, 2, header: true);
        return counter;
    }

    /// <summary>The row of pause, retry, undo and hint under the board, and the shop button below it.</summary>
    public static void Buttons(GameControllerBase controller, Transform ui)
    {
        controller.btnPause = UiParts.Round(ui, "BtnPause", PillColor.Sky, "UI/Icon/Pause", new Vector2(-240f, -380f), 110f, 2, static () => { });
        controller.btnRetry = UiParts.Round(ui, "BtnRetry", PillColor.Coral, "UI/Icon/Retry", new Vector2(-80f, -380f), 110f, 2, static () => { });
        controller.btnUnDo = UiParts.Round(ui, "BtnUnDo", PillColor.Mint, "UI/Icon/Undo", new Vector2(80f, -380f), 110f, 2, static () => { });
        controller.btnHint = HintButton(ui, new Vector2(240f, -380f));
        controller.btnShop = UiParts.Round(ui, "BtnShop", PillColor.Mint, "UI/Icon/Shop", new Vector2(240f, -520f), 96f, 2, static () => { });
    }

    /// <summary>The hint arrow, the blocker of the buttons while blocks move and the full overlay of the clear.</summary>
    public static void Overlays(GameControllerBase controller, Transform screen, Transform ui)
    {
        if (Templates.Instantiate(Game.Views.Board.HintArrowTemplate.Path, screen) is { } arrow)
        {
            controller.HintArrow = arrow;
        }

        var moveBlock = UiParts.Panel(ui, "MoveBlock", MoveBlockDepth);
        moveBlock.GameObject.AddComponent<UiInputBlocker>().Anchor = UiAnchor.Stretch(null, bottom: Letterbox.CanvasHeight - BoardTopBand);
        new GameObject("Below", moveBlock.Transform).AddComponent<UiInputBlocker>().Anchor = UiAnchor.Stretch(null, top: BoardBottomBand);
        moveBlock.GameObject.SetActive(false);
        controller.moveBlock = moveBlock.GameObject;
        var overlay = UiParts.Panel(ui, "TransObj", OverlayDepth);
        overlay.GameObject.AddComponent<UiInputBlocker>();
        overlay.GameObject.SetActive(false);
        controller.transObj = overlay.GameObject;
    }

    /// <summary>A clear screen's choice: the pass is counted (<see cref="CountPass"/>) and the interstitial pacing has its say before <paramref name="then"/>.</summary>
    public static void AfterClearChoice(bool watchedVideo, Action then)
    {
        CountPass(watchedVideo);
        if (GameManager.instance is { } manager)
        {
            manager.HandleInterstitial(then);
        }
        else
        {
            then();
        }
    }

    /// <summary>A clear screen's choice made without a video counts as a passed reward.</summary>
    public static void CountPass(bool watchedVideo)
    {
        if (!watchedVideo)
        {
            GameManager.instance?.IncrClearRewardPassCount();
        }
    }

    /// <summary>
    /// After a reward or the cat collection closed, the counter counts up by what it does not show yet of
    /// <paramref name="curCoin"/>; the stored coins are the new <paramref name="curCoin"/>. Any other event leaves both alone.
    /// </summary>
    public static int CountUpCoins(NumberPlusActor? counter, int curCoin, GameEventType e, object param)
    {
        if (e != GameEventType.ClosePanel || param is not (PopupType.hintStageReward or PopupType.inventory) || counter is null)
        {
            return curCoin;
        }

        var shown = (int)counter.GetTargetNumber();
        if (curCoin != shown)
        {
            counter.Plus(curCoin - shown);
        }

        return UserStorage.Coin;
    }

    private static HintButton HintButton(Transform ui, Vector2 at)
    {
        var root = UiParts.Group(ui, "BtnHint", at);
        var hint = root.AddComponent<HintButton>();
        var normal = UiParts.Round(root.Transform, "Normal", PillColor.Sunflower, "UI/Icon/Hint", Vector2.Zero, 110f, 2, static () => { });
        var usingHint = UiParts.Round(root.Transform, "Using", PillColor.Grey, "UI/Icon/Pause", Vector2.Zero, 110f, 2, static () => { });
        var pause = UiParts.Round(root.Transform, "Pause", PillColor.Mint, "UI/Icon/Play", Vector2.Zero, 110f, 2, static () => { });
        hint.SetStates(normal, usingHint, pause);
        hint.lblHintNum = UiParts.Label(normal.Transform, "HintNum", string.Empty, new Vector2(38f, 38f), new Vector2(50f, 40f), 28, 4, header: true);
        return hint;
    }
}
