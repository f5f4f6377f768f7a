using System.Numerics;
using Engine.Testing;
using Game.Screens.Lists;
using Game.Tests.Flow;
using Game.Views.Ui;

namespace Game.Tests.Screens.Lists;

/// <summary>
/// A list of all 22 shipped packs in the main scene (a fresh install: the first pack open): once every view has shown
/// its rows, the frames that scroll it (coasting after the wheel, following a drag, springing back) allocate nothing
/// a still frame of the same scene does not (but for the odd few bytes of pointer input), and the frames that hand a
/// view its next row only now and then lay out a label afresh. The press and the release are not scrolling frames.
/// </summary>
public sealed class PackListAllocationTests : IDisposable
{
    private static readonly Vector2 Centre = new(360f, 640f);

    private readonly LobbyScope scope = new();
    private readonly NormalLevelScrollView list;

    public PackListAllocationTests()
    {
        scope.StartToTitle();
        var panel = UiParts.Panel(null, "Screen", 500);
        list = ListParts.Build<NormalLevelScrollView>(panel.Transform, "AllPacks", Vector2.Zero, new Vector2(660f, 860f), (int)LevelScrollViewItemBase.Height, 2, NormalLevelScrollViewItem.Create);
        Driver.Frames(1);
        list.Init();
        var records = LevelPackRecords.Build(TableLevelPack.instance.GetAllLevelIdsExceptDaily(), 22, list.UpdateAllItem);
        list.SetDataList(records, true, null);
        Driver.Frames(3);
        Driver.Host.Render.KeepsFrames = false;
    }

    private TestDriver Driver => scope.Driver;

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Scrolling_a_22_pack_list_allocates_nothing_a_still_frame_does_not()
    {
        Assert.Equal(22, list.itemDataList!.Count);
        Scroll();
        Scroll();

        var still = PerFrame(120).Select(f => f.Bytes).ToHashSet();
        var moving = Scroll();

        var plain = moving.Where(f => !f.Rewrapped).ToList();
        var rewrapped = moving.Where(f => f.Rewrapped).ToList();
        Assert.True(still.Count <= 2, $"a still frame allocates {string.Join(" or ", still)} bytes");
        Assert.True(plain.Count > 300 && rewrapped.Count > 20, $"{plain.Count} plain and {rewrapped.Count} re-wrapping frames");
        // Pointer input while dragging (the engine's, not the list's) now and then costs a few dozen bytes.
        Assert.All(plain, f => Assert.InRange(f.Bytes - still.Max(), long.MinValue, 64));
        Assert.True(plain.Count(f => !still.Contains(f.Bytes)) * 100 <= plain.Count, "more than one plain frame in a hundred allocated");
        Assert.True(rewrapped.Count(f => !still.Contains(f.Bytes)) * 5 <= rewrapped.Count, "more than one re-wrapping frame in five allocated");
    }

    /// <summary>Wheels to the end, drags back past the top and lets it spring back: the bytes of each scrolling frame.</summary>
    private List<Frame> Scroll()
    {
        var bytes = new List<Frame>();
        Driver.Input.Pointer = Centre;
        for (var i = 0; i < 8; i++)
        {
            Driver.Input.Scroll(-3f);
            Driver.Frames(1);
            bytes.AddRange(PerFrame(30));
        }

        Driver.Input.PointerDown = true;
        Driver.Frames(2);
        for (var y = 1; y <= 80; y++)
        {
            Driver.Input.Pointer = Centre + new Vector2(0f, y * 40f);
            bytes.AddRange(PerFrame(1));
        }

        Driver.Input.PointerDown = false;
        Driver.Frames(1);
        bytes.AddRange(PerFrame(150));
        Assert.Equal(list.GetScrollBeginPos().Y, list.GetScrollViewPos().Y, 0);
        return bytes;
    }

    /// <summary>Each frame's bytes, and whether some view was handed another row in it.</summary>
    private List<Frame> PerFrame(int frames)
    {
        var bytes = new List<Frame>(frames);
        var shown = new ScrollViewItemBase.DataBase?[list.itemList!.Count];
        for (var i = 0; i < frames; i++)
        {
            for (var v = 0; v < shown.Length; v++)
            {
                shown[v] = list.itemList[v].data;
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            Driver.Frames(1);
            var used = GC.GetAllocatedBytesForCurrentThread() - before;
            var rewrapped = false;
            for (var v = 0; v < shown.Length; v++)
            {
                rewrapped |= shown[v] != list.itemList[v].data;
            }

            bytes.Add(new Frame(used, rewrapped));
        }

        return bytes;
    }

    private readonly record struct Frame(long Bytes, bool Rewrapped);
}
