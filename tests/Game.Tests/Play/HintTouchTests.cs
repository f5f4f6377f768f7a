/*
 * A hint step is set up by hand, without the solver, and then touched through the simulated
 * pointer to see which block answers and where it comes to rest. StartHintStep sets the three
 * things a step needs: the static HintMode, the mark on one block's movement and the ghost's
 * position. The last test leaves hint mode off and checks how the cat answers a press.
 */
using System.Numerics;
using Zelbo;
using static Game.Tests.Play.FixtureController;

namespace Game.Tests.Play;

/// <summary>Touch while a hint step shows: only the hinted block answers, once, and it goes where the ghost stands.</summary>
public sealed class HintTouchTests : IDisposable
{
    /// <summary>
    /// Indexes follow the order of the blocks given to Start: the cat is 0, the upright block 1,
    /// the row 4 block 2 and the row 5 block 3.
    /// </summary>
    private const int Hinted = 2;
    private const int Other = 3;

    private readonly PlayScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>The hint shows the short block of row 4 at column 3 (its ghost there); the one of row 5 is not hinted.</summary>
    private void StartHintStep()
    {
        scope.Start(10, Cat(0), V(0, 5, 3), H(4, 0, 2), H(5, 0, 2));
        GameControllerBase.HintMode = true;
        scope.Movement(Hinted).isthiscurrHintObj = true;
        var ghost = GameControllerBase.hintBlock!.For(2)!;
        ghost.Transform.Position = GameControllerBase.GetBlockPosition(H(4, 3, 2));
    }

    [Fact]
    public void The_hinted_block_goes_to_the_ghosts_cell_wherever_the_finger_leaves_it()
    {
        StartHintStep();
        // The finger lets go at column 1, yet the block must end at column 3, where the ghost
        // stands.
        scope.SlowDrag(Hinted, 1f);
        scope.Settle();

        Assert.Equal(3, scope.Live(Hinted).Column);
        Assert.Equal(1, scope.Controller.hintMove);
        Assert.False(scope.Movement(Hinted).isthiscurrHintObj);
    }

    [Fact]
    public void A_flick_in_hint_mode_throws_nothing()
    {
        StartHintStep();
        // The flick points left, away from the ghost, so a throw could not bring the block to
        // column 3.
        scope.Driver.World.Flick(scope.Grip(Hinted), new Vector2(-30f, 0f), 0.1f);
        scope.Settle();

        Assert.Equal(3, scope.Live(Hinted).Column);
    }

    [Fact]
    public void Other_blocks_do_not_answer_and_the_hinted_one_answers_once()
    {
        StartHintStep();
        scope.SlowDrag(Other, 2f);
        scope.Settle();
        Assert.Equal(0, scope.Live(Other).Column);

        // Setting this flag by hand puts the block in the state of one already touched in this
        // step, so the drag must leave it at column 0.
        scope.Movement(Hinted).touchStartInHintMode = true;
        scope.SlowDrag(Hinted, 2f);
        scope.Settle();
        Assert.Equal(0, scope.Live(Hinted).Column);
        // The count covers the whole test, so neither drag may have started a move.
        Assert.Equal(0, scope.Count(GameEventType.BlockMoveStart));
    }

    [Theory]
    [InlineData(BlockMovement.TagPlayer, true)]
    [InlineData(BlockMovement.TagDailyPlayer, false)]
    public void Only_the_stage_cat_purrs_and_plays_its_clips_when_touched(string tag, bool clips)
    {
        scope.Start(10, Cat(0), V(0, 5, 3));
        scope.View(0).Tag = tag;
        // Sounds from building the board are dropped, so only those of the press are checked.
        scope.Audio.Started.Clear();

        scope.Driver.World.Press(scope.Grip(0));
        scope.Driver.World.Hold(3);

        Assert.Equal(clips, scope.SoundsStarted().Contains(GameControllerBase.Sounds.CatClick));
        // Either clip passes, as the cat may have gone from Down to DownIdle within the three held
        // frames.
        Assert.Equal(clips, scope.Movement(0).aniPlayer!.aniName == Game.Views.Cat.CatClips.Down || scope.Movement(0).aniPlayer!.aniName == Game.Views.Cat.CatClips.DownIdle);
        scope.Driver.World.Release();
    }
}
