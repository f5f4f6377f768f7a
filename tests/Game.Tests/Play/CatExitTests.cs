/*
 * Drives the cat, block 0, towards the exit with pointer gestures and checks the events, sounds
 * and clear results that follow. The tests start a board through the scope, make a gesture and
 * call Settle, because the slide and the clear need time to run out. Only then do they read what
 * the scope recorded. The test runner builds a new instance for every case, so no recorded events
 * pass from one to the next, and Dispose gives the scope back.
 */
using System.Numerics;
using Engine.Input;
using Zelbo;
using static Game.Tests.Play.FixtureController;

namespace Game.Tests.Play;

/// <summary>The cat leaving through the exit: the row's coins are told first, it slides off the board, and the clear runs once.</summary>
public sealed class CatExitTests : IDisposable
{
    private readonly PlayScope scope = new();

    public void Dispose() => scope.Dispose();

    public enum Gesture
    {
        Flick,
        SlowDrag,
        SlowDragWithoutDrag,
    }

    [Theory]
    [InlineData(Gesture.Flick, 0)]
    [InlineData(Gesture.SlowDrag, 0)]
    [InlineData(Gesture.SlowDragWithoutDrag, 3)]
    public void The_cat_leaves_through_the_exit_with_the_pre_notice_before_the_clear(Gesture gesture, int catColumn)
    {
        // A free exit row: the tall block stands below it.
        scope.Start(10, Cat(catColumn), V(3, 0, 3), H(5, 2, 2));
        Play(gesture, catColumn);
        var exitX = GameControllerBase.GetExitPosition().X;

        // These two checks must come before Settle: the live block already stands in column 5
        // while its picture is still sliding.
        Assert.True(scope.Movement(0).IsSettling(), "the cat slides out");
        Assert.Equal(5, scope.Live(0).Column);
        scope.Settle();

        var notice = scope.IndexOf(GameEventType.ClearLevelPreNotice);
        Assert.True(notice >= 0, "ClearLevelPreNotice was sent");
        Assert.Equal(Board.HoleRow, scope.Events[notice].Value);
        Assert.True(notice < scope.IndexOf(GameEventType.ClearLevel), "the pre-notice comes before the clear");
        Assert.Equal(1, scope.Count(GameEventType.ClearLevel));
        Assert.Equal(exitX, scope.View(0).Transform.Position.X, 4);
        Assert.Equal([GameClearResult.perfect], scope.Controller.Clears);
        Assert.Equal(1, scope.Controller.TotalMove);
        Assert.Contains(GameControllerBase.Sounds.Exit, scope.SoundsStarted());
        Assert.Contains(GameControllerBase.Sounds.CatClear, scope.SoundsStarted());
        Assert.DoesNotContain(GameControllerBase.Sounds.Move, scope.SoundsStarted());
        Assert.True(scope.Controller.levelClear);
    }

    [Fact]
    public void A_barred_exit_keeps_the_cat_on_the_board()
    {
        // The upright block in column 4 bars the cat's row, so the two-cell cat stops in column 2,
        // covering columns 2 and 3, however hard the flick is.
        scope.Start(10, Cat(0), V(1, 4, 2), H(5, 0, 2));
        scope.Driver.World.Flick(scope.Grip(0), new Vector2(20f, 0f), 0.1f);
        scope.Settle();

        Assert.Equal(2, scope.Live(0).Column);
        Assert.Equal(0, scope.Count(GameEventType.ClearLevelPreNotice));
        Assert.Equal(0, scope.Count(GameEventType.ClearLevel));
        Assert.Contains(GameControllerBase.Sounds.Move, scope.SoundsStarted());
    }

    [Fact]
    public void A_second_clear_of_the_same_puzzle_does_nothing()
    {
        scope.Start(10, Cat(3), V(3, 0, 3), H(5, 2, 2));
        scope.Driver.World.Flick(scope.Grip(0), new Vector2(10f, 0f), 0.1f);
        scope.Settle();
        // Read after the first clear, so the later comparison covers only what the second request
        // adds.
        var played = UserStorage.TotalPlayingGames;

        Zelbo.EventBusSystem.EventBus.Dispatch(GameEventType.ReqCheatClear);

        Assert.Equal(1, scope.Count(GameEventType.ClearLevel));
        Assert.Single(scope.Controller.Clears);
        Assert.Equal(played, UserStorage.TotalPlayingGames);
    }

    private void Play(Gesture gesture, int catColumn)
    {
        switch (gesture)
        {
            case Gesture.Flick:
                scope.Driver.World.Flick(scope.Grip(0), new Vector2(6f, 0f), 0.1f);
                break;
            case Gesture.SlowDrag:
                // A drag that stops before the release throws with no force: the open row still lets the cat out.
                scope.SlowDrag(0, 1f);
                break;
            default:
                // A threshold this large keeps the movement from counting as a drag, so the
                // pointer has to carry the cat the whole way: 5 - 3 = 2 for a cat in column 3.
                Gestures.DragThreshold = 10_000f;
                scope.SlowDrag(0, 5 - catColumn);
                break;
        }
    }
}
