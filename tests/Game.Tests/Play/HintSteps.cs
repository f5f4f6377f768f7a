using System.Numerics;
using Engine.Testing;

namespace Game.Tests.Play;

/// <summary>Plays the board the way a player follows the hint: takes the block the arrow rides on, lets go, waits for it to settle.</summary>
internal static class HintSteps
{
    /// <summary>The index of the block the hint points at; -1 when none is hinted.</summary>
    public static int Hinted()
    {
        for (var i = 0; i < GameControllerBase.gameObjs.Length; i++)
        {
            if (GameControllerBase.gameObjs[i]?.GetComponent<BlockMovement>() is { isthiscurrHintObj: true })
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The middle of block <paramref name="index"/>'s first cell, where a finger takes it.</summary>
    public static Vector2 Grip(int index)
    {
        var p = GameControllerBase.GetBlockPosition(GameControllerBase.GameBoard.Blocks[index]);
        var half = GameControllerBase.Cell / 2f;
        return new Vector2(p.X + half, p.Y - half);
    }

    /// <summary>
    /// Takes the hinted block, nudges it a little the wrong way, lets go and waits until every block rests. A frame
    /// passes first: the play screen turns board touch on in the frame after the last popup closed.
    /// </summary>
    public static void Follow(TestDriver driver, GameControllerBase controller)
    {
        driver.Frames();
        var index = Hinted();
        Assert.True(index >= 0, "no block is hinted");
        var from = Grip(index);
        driver.World.Press(from);
        driver.World.MoveTo(from - new Vector2(0.05f, -0.05f), 3);
        driver.World.Release();
        driver.Until(() => controller.MovingBlockCount() == 0 && !controller.isUndoing, what: "the hinted block to settle");
        driver.Frames(2);
    }
}
