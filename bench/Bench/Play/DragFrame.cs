using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Engine.World;
using Game.Flow;
using Game.Views;
using TestSupport;
using Zelbo;

namespace PawSlide.Bench.Play;

/// <summary>
/// One frame of the play screen on stage 1-1 of the shipped puzzles while the finger drags the tall block up and
/// down its column, against an empty frame of the same host (a camera and nothing else): the difference is the
/// main-thread time the game itself spends on a dragging frame, drawing commands included, the window's painting
/// not. The target is at most 1 ms. Each benchmark runs in its own process, so each has its own engine.
/// </summary>
[MemoryDiagnoser]
public class DragFrame
{
    private readonly Vector2[] path = new Vector2[24];
    private HeadlessHost host = null!;
    private string folder = string.Empty;
    private int step;

    [GlobalSetup(Target = nameof(EmptyFrame))]
    public void SetupEmpty()
    {
        host = new HeadlessHost();
        Camera.CreateWorld();
        host.RunFrames(10);
    }

    [GlobalSetup(Target = nameof(DraggingFrame))]
    public void SetupDragging()
    {
        folder = Directory.CreateTempSubdirectory("pawslide-bench-").FullName;
        Folders.Content = RepoPaths.Content;
        Folders.Persistent = folder;
        Prefs.Use(new MemoryPrefsStore());
        host = new HeadlessHost();
        TakeTallBlock(host, path);
    }

    /// <summary>
    /// Opens stage 1-1 of the shipped puzzles on a fresh host and puts the finger on the tall block, filling
    /// <paramref name="path"/> with canvas points that drag it up and down its column; throws when the block was not taken.
    /// </summary>
    public static void TakeTallBlock(HeadlessHost host, Vector2[] path)
    {
        GameTemplates.RegisterAll();
        Scenes.Register(SceneChanger.LobbySceneName, LobbyScene.Build);
        Scenes.Load(SceneChanger.LobbySceneName);
        host.RunFrames(2);
        var manager = GameManager.instance ?? throw new InvalidOperationException("the main scene did not start");
        Settle(host, manager);

        GlobalData.CurLevelID = Constants.LEVEL_ID_BEGIN;
        manager.ChangeToGame(1);
        host.RunFrames(2);
        Settle(host, manager);

        // The first stage's how-to banner closes by itself when its act ends.
        if (!host.RunUntil(() => manager.GetOpeningPopup(PopupType.tutorialStageEnter) is null, 600))
        {
            throw new InvalidOperationException("the first stage's banner did not close");
        }

        // Board touch follows the popups a frame late: the frame after the fade closes still has it off.
        host.RunFrames(5);

        // The tall block of stage 1-1 stands in column 5 from row 0; the finger takes its top cell.
        var projection = Camera.Main!.Projection;
        var grip = new Vector2(1.885f, 1.665f);
        host.Input.Pointer = projection.WorldToCanvas(new Vector3(grip, 0f));
        host.Input.PointerDown = true;
        host.RunFrames(1);
        for (var i = 0; i < path.Length; i++)
        {
            var down = MathF.Abs((i % 12) - 6) / 6f * 2f;
            path[i] = projection.WorldToCanvas(new Vector3(grip.X, grip.Y - down, 0f));
        }

        host.RunFrames(30);
        if (TouchChecker.instance.touchTarget is null)
        {
            throw new InvalidOperationException("the finger did not take the block");
        }
    }

    /// <summary>Runs until the screen change's fade has closed; throws when it does not.</summary>
    public static void Settle(HeadlessHost host, GameManager manager)
    {
        if (!host.RunUntil(() => manager.GetOpeningPopup(PopupType.transition) is null, 600))
        {
            throw new InvalidOperationException("the screen change did not end");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Runtime.Shutdown();
        if (folder.Length > 0)
        {
            Prefs.Close();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => host.RunFrames(1);

    [Benchmark]
    public void DraggingFrame()
    {
        host.Input.Pointer = path[step++ % path.Length];
        host.RunFrames(1);
    }
}
