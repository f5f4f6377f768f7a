using System.Numerics;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Board;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The coins hidden under blocks. On the first board after a clear (or after the start) it hides up to three
/// coins under distinct covered cells, drawn from the game's one random source; never on the first three stages
/// of the first pack or on the daily puzzle, and never under a fixed obstacle, where no move could ever uncover them. A found coin counts
/// once towards the coins found in the stage and shows a rising "+1".
/// </summary>
public sealed class IngameCoinControl : Component
{
    public const int COIN_PLUS_COUNT = 1;
    public const int COIN_MAX = 3;
    public const int ROW_COUNT = 6;
    public const int POW_COUNT = 6;

    /// <summary>Weights of 0, 1, 2 and 3 coins on a board.</summary>
    public static readonly int[] CoinCountRates = [50, 20, 20, 10];

    /// <summary>Under every popup, over the play screen.</summary>
    public const int CoinPlusDepth = 5;

    public bool isInited { get; private set; }

    public string coinPrefab { get; set; } = CoinTemplate.Path;

    public List<IngameCoinPlus> coinPlusList { get; } = [];

    public List<IngameCoin> coins { get; } = [];

    /// <summary>World position of every cell's centre, row by row (row x 6 + column).</summary>
    public List<Vector2> coinPosList { get; } = [];

    public List<int> coinPosIndexList { get; } = [];

    public void Init()
    {
        if (isInited)
        {
            return;
        }

        isInited = true;
        for (var i = 0; i < COIN_MAX; i++)
        {
            if (AssetUtil.Instantiate(coinPrefab, Transform) is not { } view)
            {
                Log.Error($"[IngameCoinControl] Init:: no coin template \"{coinPrefab}\"; no coins are hidden");
                break;
            }

            var coin = view.AddComponent<IngameCoin>();
            coin.anim = view.GetComponent<Engine.Animation.ClipAnimation>();
            coin.states.AddRange(CoinTemplate.StateNames.Select(n => view.Transform.Find(n)!.GameObject));
            coin.Init(this, OnClickCoin);
            coin.Hide();
            coins.Add(coin);
        }

        InitCoinPosList();
        BuildCoinPlusLabels();
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Subscribe<GameEventType>(OnGameEvent);
    }

    public void Clear()
    {
        foreach (var coin in coins)
        {
            coin.Hide();
        }
    }

    /// <summary>
    /// Hides the coins of a new board: how many by weight, each under its own covered cell. The daily puzzle gets
    /// none: only a level stage's clear pays out the coins found, so a daily "+1" would never be paid.
    /// </summary>
    public void PutCoins()
    {
        if (TutorialBase.IsTutorialStage() || GlobalData.CurLevelID == Constants.LEVEL_ID_DAILY)
        {
            return;
        }

        var count = MathUtil.GetRandom(CoinCountRates, 0);
        var candidates = CoverableCells();
        for (var i = 0; i < count && i < coins.Count && candidates.Count > 0; i++)
        {
            var pick = MathUtil.GetRandom(0, candidates.Count);
            var (row, col) = candidates[pick];
            candidates.RemoveAt(pick);
            PutCoin(coins[i], row, col, coinPosList[(row * POW_COUNT) + col]);
        }
    }

    public void PutCoin(IngameCoin coin, int row, int col, Vector2 position) => coin.Show(row, col, new Vector3(position, 0f));

    /// <summary>A found coin: one more in the stage's count, its "+1" and a light tap.</summary>
    public void OnClickCoin(IngameCoin coin)
    {
        GlobalData.SearchedCoin += COIN_PLUS_COUNT;
        PlayCoinPlus(coin);
        TapticManager.Selection();
    }

    /// <summary>The first free "+1" rises over the coin; with none free the coin still counts.</summary>
    public void PlayCoinPlus(IngameCoin coin) => coinPlusList.Find(p => !p.IsActing())?.Play(coin.Transform, COIN_PLUS_COUNT);

    /// <summary>Every cell a block covers, row by row, but those of fixed obstacles.</summary>
    private static List<(int Row, int Col)> CoverableCells()
    {
        var board = GameControllerBase.GameBoard;
        var cells = new List<(int, int)>();
        for (var row = 0; row < ROW_COUNT; row++)
        {
            for (var col = 0; col < POW_COUNT; col++)
            {
                if (board.CheckBlock(row, col) && !UnderFixedObstacle(board, row, col))
                {
                    cells.Add((row, col));
                }
            }
        }

        return cells;
    }

    private static bool UnderFixedObstacle(Board board, int row, int col)
    {
        var cell = new Block(BlockOrientation.Orientation.Horizontal, BlockType.obstacle, row, col, 1);
        return board.Blocks.Any(b => b.BlockType == BlockType.obstacleFixed && b.Intersects(cell));
    }

    private void InitCoinPosList()
    {
        coinPosList.Clear();
        coinPosIndexList.Clear();
        var origin = GameControllerBase.LeftTopPositon;
        var cell = GameControllerBase.BoxSize * 0.01f;
        for (var row = 0; row < ROW_COUNT; row++)
        {
            var at = new Vector2(origin.X + (cell * 0.5f), origin.Y - (cell * (row + 0.5f)));
            for (var col = 0; col < POW_COUNT; col++)
            {
                coinPosList.Add(at);
                coinPosIndexList.Add((row * POW_COUNT) + col);
                at.X += cell;
            }
        }
    }

    /// <summary>One rising "+1" per coin, in the interface over the board.</summary>
    private void BuildCoinPlusLabels()
    {
        var panel = UiParts.Panel(Transform, "CoinPlus", CoinPlusDepth);
        for (var i = 0; i < COIN_MAX; i++)
        {
            var label = UiParts.Label(panel.Transform, $"Plus{i}", string.Empty, Vector2.Zero, new Vector2(120f, 60f), 44, 1, header: true);
            label.Color = GamePalette.Sunflower;
            label.Effect = UiLabelEffect.Outline;
            label.EffectColor = GamePalette.Cocoa;
            var plus = label.GameObject.AddComponent<IngameCoinPlus>();
            plus.lblDesc = label;
            plus.fade = label.GameObject.AddComponent<Engine.Tweening.TweenAlpha>();
            plus.fade.From = 1f;
            plus.fade.To = 0f;
            plus.fade.Duration = 0.8f;
            plus.move = label.GameObject.AddComponent<Engine.Tweening.TweenPosition>();
            plus.Init();
            coinPlusList.Add(plus);
        }
    }

    /// <summary>A new board hides the last one's coins; it gets coins only when one may be put.</summary>
    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e != GameEventType.CreatePuzzle)
        {
            return;
        }

        Clear();
        if (GlobalData.CanPutCoin)
        {
            GlobalData.CanPutCoin = false;
            PutCoins();
        }

        EventBus.Dispatch(GameEventType.FinishPuttingCoinStep);
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.RequestPutCoin && param is int index && index >= 0 && index < coinPosList.Count && coins.Count > 0)
        {
            PutCoin(coins[0], index / POW_COUNT, index % POW_COUNT, coinPosList[index]);
        }
    }

    protected override void OnDestroy()
    {
        EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Unsubscribe<GameEventType>(OnGameEvent);
    }
}
