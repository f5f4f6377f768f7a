using System.Numerics;
using static Game.Tests.Play.FixtureController;

namespace Game.Tests.Play;

/// <summary>
/// The drag path allocates nothing per frame: frames in which a block follows the finger cost no more managed
/// memory than frames of the same board with no finger at all (what those cost belongs to the screen, not the drag).
/// </summary>
public sealed class DragAllocationTests : IDisposable
{
    private const int Frames = 120;

    private readonly PlayScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Dragging_a_block_allocates_nothing_per_frame()
    {
        scope.Start(10, Cat(0), V(0, 5, 3), H(4, 0, 2));
        scope.Driver.Host.RunFrames(30);
        var grip = scope.Grip(2);
        var still = BytesOver(grip, moving: false);

        scope.Driver.World.Press(grip);
        scope.Driver.World.MoveTo(grip + new Vector2(0.5f, 0f), 10);
        var start = scope.View(2).Transform.Position.X;
        var dragging = BytesOver(grip, moving: true);

        Assert.NotEqual(start, scope.View(2).Transform.Position.X);
        Assert.True(scope.Movement(2).IsMoving());
        Assert.True(dragging <= still, $"a dragging frame allocates {(dragging - still) / (double)Frames:0.#} bytes more than a still one");
    }

    /// <summary>Managed bytes allocated over the frames, the pointer swinging back and forth along the row when moving.</summary>
    private long BytesOver(Vector2 grip, bool moving)
    {
        var canvas = new Vector2[20];
        for (var i = 0; i < canvas.Length; i++)
        {
            canvas[i] = scope.Driver.World.ToCanvas(grip + new Vector2(0.5f + (i * 0.05f), 0f));
        }

        var input = scope.Driver.Input;
        var host = scope.Driver.Host;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            if (moving)
            {
                input.Pointer = canvas[i % canvas.Length];
            }

            host.RunFrames(1);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
