/*
 * Checks how coins are hidden, found and taught by sending events on the global bus and reading
 * the coin control and the saved flags afterwards. The constructor loads the title and then puts a
 * known board, level and puzzle into the static game state, which the tests change for their own
 * case. Chance is steered through EngineRandom, either with scripted draws or with a fixed seed.
 * Cells travel in events as one number, row * 6 + column, and are compared here as (row, column)
 * pairs.
 */
using Engine.Timing;
using Game.Tests.Flow;
using Zelbo;
using Zelbo.EventBusSystem;
using static BlockOrientation.Orientation;

namespace Game.Tests.Play;

/// <summary>
/// The hidden coins on a small board (the cat, a vertical three, a horizontal two and a fixed obstacle) and the two
/// first-stage lessons, in the main scene.
/// </summary>
public sealed class CoinAndTutorialTests : IDisposable
{
    /// <summary>The cells a block covers, the fixed obstacle's excepted.</summary>
    private static readonly HashSet<(int, int)> Coverable = [(2, 0), (2, 1), (0, 3), (1, 3), (2, 3), (4, 1), (4, 2)];

    /// <summary>
    /// The cell under the fixed obstacle, which cannot move away, so a coin put there could not be
    /// uncovered.
    /// </summary>
    private static readonly (int, int) FixedCell = (5, 5);

    private readonly LobbyScope scope = new();

    /// <summary>
    /// Puzzle 10 of the first pack lies past the tutorial stages, so the stage rule does not hold
    /// coins back. Tests about stages overwrite both ids.
    /// </summary>
    public CoinAndTutorialTests()
    {
        scope.StartToTitle();
        GlobalData.CurLevelID = Constants.LEVEL_ID_BEGIN;
        GlobalData.CurPuzzleID = 10;
        GlobalData.SearchedCoin = 0;
        GameControllerBase.GameBoard = new Board(
        [
            new Block(Horizontal, BlockType.player, 2, 0, 2),
            new Block(Vertical, BlockType.obstacle, 0, 3, 3),
            new Block(Horizontal, BlockType.obstacle, 4, 1, 2),
            new Block(Horizontal, BlockType.obstacleFixed, 5, 5, 1),
        ]);
    }

    private IngameCoinControl Coins => scope.Manager.coinControl!;

    public void Dispose()
    {
        // The random source is static and would outlast the test, so a scripted or seeded one is
        // replaced here.
        EngineRandom.Use(new Random());
        scope.Dispose();
    }

    /// <summary>
    /// The rows sit on both sides of each limit. The weights add up to 50, 70, 90 and 100, so a
    /// draw of 69 is still below 70 and gives one coin, while 70 gives two.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(69, 1)]
    [InlineData(70, 2)]
    [InlineData(89, 2)]
    [InlineData(90, 3)]
    [InlineData(99, 3)]
    public void The_count_follows_the_weights_50_20_20_10(int draw, int coins)
    {
        // Only the count is scripted. The draws after it get the lowest value of their range,
        // which is enough here because the cells are not checked.
        EngineRandom.Use(new ScriptedRandom(draw));

        Coins.PutCoins();

        Assert.Equal(coins, ShownCells().Count);
    }

    [Fact]
    public void On_a_seeded_source_the_counts_come_by_weight_each_coin_under_its_own_coverable_cell()
    {
        // The fixed seed makes the 4000 boards the same on every run, so the tolerance below
        // cannot fail by chance.
        EngineRandom.InitState(20260);
        var boards = new int[4];
        for (var i = 0; i < 4000; i++)
        {
            Coins.PutCoins();
            var cells = ShownCells();
            Assert.Equal(cells.Count, cells.Distinct().Count());
            Assert.All(cells, c => Assert.Contains(c, Coverable));
            Assert.DoesNotContain(FixedCell, cells);
            boards[cells.Count]++;
            Coins.Clear();
        }

        int[] weights = [50, 20, 20, 10];
        // 4000 boards divided by 40 gives percent, so 2000 boards without a coin read as 50. The
        // margin of 2 points is 80 boards either way: weight 10 accepts 320 to 480.
        Assert.All(Enumerable.Range(0, 4), n => Assert.InRange(boards[n] / 40.0, weights[n] - 2, weights[n] + 2));
    }

    [Theory]
    [InlineData(Constants.LEVEL_ID_BEGIN, 1, false)]
    [InlineData(Constants.LEVEL_ID_BEGIN, 2, false)]
    [InlineData(Constants.LEVEL_ID_BEGIN, 3, false)]
    [InlineData(Constants.LEVEL_ID_BEGIN, 4, true)]
    [InlineData(2, 1, true)]
    [InlineData(Constants.LEVEL_ID_DAILY, 1, false)]
    public void The_first_three_stages_of_the_first_pack_and_the_daily_puzzle_never_hide_coins(int level, int stage, bool coins)
    {
        GlobalData.CurLevelID = level;
        GlobalData.CurPuzzleID = stage;
        // A draw of 99 asks for three coins and the flag allows them, so an empty board can only
        // come from the level and stage.
        EngineRandom.Use(new ScriptedRandom(99));
        GlobalData.CanPutCoin = true;

        EventBus.Dispatch(GameEventType.CreatePuzzle);

        Assert.Equal(coins ? 3 : 0, ShownCells().Count);
    }

    [Fact]
    public void Only_the_first_board_after_a_clear_gets_coins_and_every_board_finishes_the_coin_step()
    {
        // Both boards have a draw worth three coins ready. The second stays empty because the
        // first one used up CanPutCoin, not because of the draw.
        EngineRandom.Use(new ScriptedRandom(99, 99));
        GlobalData.CanPutCoin = true;

        EventBus.Dispatch(GameEventType.CreatePuzzle);
        Assert.Equal(3, ShownCells().Count);
        Assert.False(GlobalData.CanPutCoin);
        EventBus.Dispatch(GameEventType.CreatePuzzle);

        Assert.Empty(ShownCells());
        // The step is reported for the empty board too. The coin lesson starts on this event, so
        // leaving it out when no coins are put would keep the lesson from showing.
        Assert.Equal(2, scope.Count(GameEventType.FinishPuttingCoinStep));
    }

    [Fact]
    public void A_coin_is_found_when_its_block_moves_away_and_counts_once()
    {
        // Index 9 is row 1, column 3, the middle cell of the vertical three in rows 0 to 2.
        EventBus.Dispatch(GameEventType.RequestPutCoin, (1 * 6) + 3);
        var coin = Coins.coins[0];

        // One cell down the three still covers the coin's cell; two cells down it does not.
        MoveBlock(1, 1);
        EventBus.Dispatch(GameEventType.BlockMoveEnd);
        Assert.False(coin.get);
        MoveBlock(1, 2);
        EventBus.Dispatch(GameEventType.BlockMoveEnd);
        // The coin is already found by now. A repeated move end and a notice for its own row are
        // two more chances to count it, and the total must stay at 1.
        EventBus.Dispatch(GameEventType.BlockMoveEnd);
        EventBus.Dispatch(GameEventType.ClearLevelPreNotice, 1);

        Assert.True(coin.get);
        Assert.Equal(1, GlobalData.SearchedCoin);
        Assert.True(coin.states[1].ActiveSelf);
        Assert.False(coin.states[0].ActiveSelf);
        Assert.False(coin.coll!.Enabled);
        Assert.True(coin.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_coin_in_the_cats_row_is_found_when_the_cat_leaves_through_the_exit(int exitRow, bool found)
    {
        // Index 13 is row 2, column 1, under the cat. No block moves in this test, so the row
        // carried by the notice alone decides whether the coin is found.
        EventBus.Dispatch(GameEventType.RequestPutCoin, 2 * 6 + 1);

        EventBus.Dispatch(GameEventType.ClearLevelPreNotice, exitRow);

        Assert.Equal(found, Coins.coins[0].get);
        Assert.Equal(found ? 1 : 0, GlobalData.SearchedCoin);
    }

    [Fact]
    public void A_coin_sits_at_its_cells_centre()
    {
        EventBus.Dispatch(GameEventType.RequestPutCoin, TutorialCoin.COIN_INDEX);

        var coin = Coins.coins[0];
        var cell = GameControllerBase.BoxSize / 100f;
        Assert.Equal((5, 1), (coin.row, coin.col));
        // The centre lies half a cell past the cell's corner: column 1 is 1.5 cells to the right
        // and row 5 is 5.5 cells down. Y falls as rows go down, hence the subtraction.
        Assert.Equal(GameControllerBase.LeftTopPositon.X + (cell * 1.5f), coin.Transform.Position.X, 4);
        Assert.Equal(GameControllerBase.LeftTopPositon.Y - (cell * 5.5f), coin.Transform.Position.Y, 4);
    }

    [Fact]
    public void The_hint_lesson_holds_the_board_marks_itself_seen_and_lets_go_when_closed()
    {
        var order = new List<string>();
        var lesson = TutorialHint.Create(scope.Manager.Transform, 5);
        lesson.Init();
        Assert.False(lesson.GameObject.ActiveSelf);
        // Records the saved flag at the moment each lesson event arrives. The start must be sent
        // while the flag is still false and the end once it is true. Other events leave empty
        // strings, which the final check filters out.
        EventBus.Subscribe<GameEventType>(e => order.Add(e is GameEventType.Tutorial_Start or GameEventType.Tutorial_End ? $"{e}:{UserStorage.HintTutorial}" : string.Empty));

        lesson.Show();
        Assert.True(lesson.GameObject.ActiveSelf);
        Assert.True(UserStorage.HintTutorial);
        scope.Driver.Frames();
        scope.Driver.Click("GameManager/TutorialHint/Card/BtnClose");

        Assert.False(lesson.GameObject.ActiveSelf);
        Assert.Equal(["Tutorial_Start:False", "Tutorial_End:True"], order.Where(o => o.Length > 0));
    }

    [Theory]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    [InlineData(2, false, false)]
    public void The_coin_lesson_puts_its_coin_and_shows_once_on_the_third_stage(int stage, bool seen, bool shows)
    {
        GlobalData.CurPuzzleID = stage;
        UserStorage.CoinTutorial = seen;
        var lesson = TutorialCoin.Create(scope.Manager.Transform, 5);
        lesson.Init();

        EventBus.Dispatch(GameEventType.FinishPuttingCoinStep);

        Assert.Equal(shows, lesson.GameObject.ActiveSelf);
        Assert.Equal(shows, Coins.coins[0].GameObject.ActiveSelf);
        Assert.Equal(shows || seen, UserStorage.CoinTutorial);
        if (shows)
        {
            lesson.OnClick_Close();
            // The same event that opened the lesson comes again. The saved flag must now keep it
            // closed, so start and end stay at one each.
            EventBus.Dispatch(GameEventType.FinishPuttingCoinStep);
            Assert.False(lesson.GameObject.ActiveSelf);
            Assert.Equal(1, scope.Count(GameEventType.Tutorial_Start));
            Assert.Equal(1, scope.Count(GameEventType.Tutorial_End));
        }
    }

    /// <summary>
    /// The rows test both ends of the range: stages 0 and 4 fall just outside 1 to 3, and stages
    /// inside it do not count in another pack or in the daily level.
    /// </summary>
    [Theory]
    [InlineData(Constants.LEVEL_ID_BEGIN, 0, false)]
    [InlineData(Constants.LEVEL_ID_BEGIN, 1, true)]
    [InlineData(Constants.LEVEL_ID_BEGIN, 3, true)]
    [InlineData(Constants.LEVEL_ID_BEGIN, 4, false)]
    [InlineData(2, 1, false)]
    [InlineData(Constants.LEVEL_ID_DAILY, 2, false)]
    public void Tutorial_stages_are_the_first_three_of_the_first_pack(int level, int stage, bool tutorial)
    {
        GlobalData.CurLevelID = level;
        GlobalData.CurPuzzleID = stage;

        Assert.Equal(tutorial, TutorialBase.IsTutorialStage());
    }

    /// <summary>
    /// A coin object stays in the list while it is hidden, so the length of the list says nothing;
    /// only active ones count.
    /// </summary>
    private List<(int, int)> ShownCells() => [.. Coins.coins.Where(c => c.GameObject.ActiveSelf).Select(c => (c.row, c.col))];

    /// <summary>Slides the vertical three so that its top cell is at <paramref name="row"/>, in the live board.</summary>
    private static void MoveBlock(int index, int row)
    {
        // Changes the board's data only. It sends no event, so callers dispatch BlockMoveEnd
        // themselves to have the coins checked.
        var board = GameControllerBase.GameBoard;
        board.Blocks[index] = board.Blocks[index].MovedTo(row);
    }

    /// <summary>A random source that answers the given draws in turn, then 0.</summary>
    private sealed class ScriptedRandom(params int[] draws) : Random
    {
        private int next;

        /// <summary>
        /// The clamp keeps a draw inside the range asked for: 99 stays 99 in a range of 0 to 100
        /// but becomes 5 in a range of 0 to 6. Only this overload is scripted.
        /// </summary>
        public override int Next(int minValue, int maxValue) =>
            next < draws.Length ? Math.Clamp(draws[next++], minValue, maxValue - 1) : minValue;
    }
}
