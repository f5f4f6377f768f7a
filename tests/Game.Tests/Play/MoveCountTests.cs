/*
 * The tests set or play up the controller's TotalMove and check what follows from it: grade,
 * label, buttons and events. The fixture controller supplies the minimum through Start's first
 * argument and records the rest. Labels and buttons are not part of the fixture, so Counter and
 * Button create them and hook them to the controller before Start.
 */
using Engine;
using Engine.Scene;
using Engine.UI;
using Zelbo;
using static Game.Tests.Play.FixtureController;

namespace Game.Tests.Play;

/// <summary>The move counter: its grade and colour, its floor of 0, the buttons it enables and the news past the minimum.</summary>
public sealed class MoveCountTests : IDisposable
{
    private readonly PlayScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// With a minimum of 10 and no hint, 10 is perfect, 13 still wonderful, 14 to 17 great and 18
    /// good. Using a hint holds even 9 moves down to wonderful, except on the first stage, where 10
    /// with a hint stays perfect.
    /// </summary>
    [Theory]
    [InlineData(10, false, false, GameClearResult.perfect)]
    [InlineData(13, false, false, GameClearResult.wonderful)]
    [InlineData(14, false, false, GameClearResult.great)]
    [InlineData(17, false, false, GameClearResult.great)]
    [InlineData(18, false, false, GameClearResult.good)]
    [InlineData(9, true, false, GameClearResult.wonderful)]
    [InlineData(10, true, true, GameClearResult.perfect)]
    [InlineData(11, true, true, GameClearResult.wonderful)]
    public void Grades_follow_the_count_against_a_minimum_of_ten(int moves, bool hint, bool firstStage, GameClearResult grade)
    {
        var counter = Counter();
        scope.Controller.FirstStage = firstStage;
        scope.Start(10, Cat(0), V(0, 5, 3));
        scope.Controller.useHint = hint;

        // Set last, so the label is coloured with the hint and first-stage flags already in place.
        scope.Controller.TotalMove = moves;

        Assert.Equal(grade, scope.Controller.CalcClearResult());
        // Perfect and wonderful share the default green; only great and good have colours of their
        // own.
        var (r, g, b) = grade switch
        {
            GameClearResult.good => (252, 90, 40),
            GameClearResult.great => (214, 132, 0),
            _ => (78, 143, 16),
        };
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f), counter.Color);
        Assert.Equal(moves.ToString(System.Globalization.CultureInfo.InvariantCulture), counter.Text);
    }

    [Fact]
    public void The_count_never_goes_below_zero_and_the_undo_and_retry_buttons_follow_it()
    {
        Counter();
        var undo = Button("Undo");
        var retry = Button("Retry");
        scope.Start(10, Cat(0), V(0, 5, 3));

        scope.Controller.TotalMove = 3;
        Assert.True(undo.IsEnabled && retry.IsEnabled);
        // Taking 5 off 3 would give -2, so this reaches the floor of 0.
        Zelbo.EventBusSystem.EventBus.Dispatch(GameEventType.MoveReward, 5);
        Assert.Equal(0, scope.Controller.TotalMove);
        Assert.False(undo.IsEnabled || retry.IsEnabled);
    }

    [Fact]
    public void Every_move_past_the_minimum_is_announced_except_the_one_that_clears()
    {
        scope.Start(1, Cat(0), V(3, 0, 3), H(5, 2, 2));
        // The first drag makes the count 1, equal to the minimum of 1, so nothing is announced;
        // the second makes it 2 and is.
        scope.SlowDrag(2, 1f);
        scope.Settle();
        Assert.Equal(0, scope.Count(GameEventType.OverBestMoves));
        scope.SlowDrag(2, 1f);
        scope.Settle();
        Assert.Equal(1, scope.Count(GameEventType.OverBestMoves));

        // The cat's exit is the third move, also past the minimum, but it clears the stage, so the
        // announcement count must stay at 1.
        scope.Driver.World.Flick(scope.Grip(0), new System.Numerics.Vector2(10f, 0f), 0.1f);
        scope.Settle();

        Assert.Equal(1, scope.Count(GameEventType.ClearLevel));
        Assert.Equal(1, scope.Count(GameEventType.OverBestMoves));
        Assert.Equal(3, scope.Controller.TotalMove);
        Assert.Equal(3, UserStorage.PushTimes);
    }

    private UiLabel Counter() => scope.Controller.lblCurrentMoves = new GameObject("Moves").AddComponent<UiLabel>();

    /// <summary>
    /// Hooks the new button to the controller's undo slot for the name Undo and to its retry slot
    /// for any other name.
    /// </summary>
    private UiButton Button(string name)
    {
        var button = new GameObject(name).AddComponent<UiButton>();
        if (name == "Undo")
        {
            scope.Controller.btnUnDo = button;
        }
        else
        {
            scope.Controller.btnRetry = button;
        }

        return button;
    }
}
