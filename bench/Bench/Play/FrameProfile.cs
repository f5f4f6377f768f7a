using System.Diagnostics;
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Engine.Testing;
using Game.Flow;
using Game.Views;
using TestSupport;

namespace PawSlide.Bench.Play;

/// <summary>
/// The game's own main-thread work a frame on the headless host with the real scenes (the idle title, a block dragged
/// on stage 1-1, the 22-pack list wheeled and dragged, a press and a release): median and slowest microseconds and
/// managed bytes a frame. The window's painting is not in these figures.
/// </summary>
public static class FrameProfile
{
    public static void Run(int frames)
    {
        Measure("title idle", frames, TitleIdle);
        Measure("play drag", frames, PlayDrag);
        Measure("pack list scroll", frames, PackListScroll);
        Measure("press and release (title)", frames, PressRelease);
    }

    private static void Measure(string name, int frames, Func<HeadlessHost, Action<int>> scenario)
    {
        var folder = Directory.CreateTempSubdirectory("pawslide-frames-").FullName;
        Folders.Content = RepoPaths.Content;
        Folders.Persistent = folder;
        Prefs.Use(new MemoryPrefsStore());
        var host = new HeadlessHost();
        host.Render.KeepsFrames = false;
        try
        {
            var step = scenario(host);
            for (var i = 0; i < 120; i++)
            {
                step(i);
            }

            var micros = new double[frames];
            var bytes = new long[frames];
            for (var i = 0; i < frames; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                step(120 + i);
                micros[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
                bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            }

            Array.Sort(micros);

            Console.WriteLine($"{name,-28} median {micros[frames / 2],8:0.0} us  p90 {micros[frames * 9 / 10],8:0.0} us  max {micros[^1],9:0.0} us  bytes/frame mean {bytes.Average(),9:0.0} max {bytes.Max(),9}");
        }
        finally
        {
            host.Runtime.Shutdown();
            Prefs.Close();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static GameManager StartLobby(HeadlessHost host, Action build)
    {
        GameTemplates.RegisterAll();
        Scenes.Register(SceneChanger.LobbySceneName, LobbyScene.Build);
        Scenes.Register(LobbyScene.PacksSceneName, build);
        Scenes.Load(LobbyScene.PacksSceneName);
        host.RunFrames(2);
        var manager = GameManager.instance ?? throw new InvalidOperationException("the main scene did not start");
        DragFrame.Settle(host, manager);
        host.RunFrames(30);
        return manager;
    }

    private static Action<int> TitleIdle(HeadlessHost host)
    {
        StartLobby(host, LobbyScene.Build);
        return _ => host.RunFrames(1);
    }

    private static Action<int> PressRelease(HeadlessHost host)
    {
        StartLobby(host, LobbyScene.Build);

        // Presses the Play button, slides off it and lets go there, so it is never clicked.
        var button = new TestDriver(host).CanvasCentre("SceneTitle/UI/BtnPlay");
        var away = new Vector2(360f, 200f);
        return i =>
        {
            host.Input.Pointer = i % 4 < 2 ? button : away;
            host.Input.PointerDown = i % 4 != 3;
            host.RunFrames(1);
        };
    }

    private static Action<int> PackListScroll(HeadlessHost host)
    {
        StartLobby(host, LobbyScene.BuildOnPacks);
        var centre = new Vector2(360f, 640f);
        host.Input.Pointer = centre;

        // Wheels down for a while, then drags back up past the top and lets it spring back, over and over.
        return i =>
        {
            var phase = i % 240;
            if (phase < 120)
            {
                if (phase % 15 == 0)
                {
                    host.Input.Scroll(-3f);
                }
            }
            else if (phase < 200)
            {
                host.Input.PointerDown = true;
                host.Input.Pointer = centre + new Vector2(0f, (phase - 120) * 20f);
            }
            else
            {
                host.Input.PointerDown = false;
                host.Input.Pointer = centre;
            }

            host.RunFrames(1);
        };
    }

    private static Action<int> PlayDrag(HeadlessHost host)
    {
        var path = new Vector2[24];
        DragFrame.TakeTallBlock(host, path);
        return i =>
        {
            host.Input.Pointer = path[i % path.Length];
            host.RunFrames(1);
        };
    }
}
