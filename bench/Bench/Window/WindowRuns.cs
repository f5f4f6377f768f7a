using System.Globalization;

namespace PawSlide.Bench.Window;

/// <summary>
/// The game against a bare Raylib window, as whole processes under xvfb-run, in turn (game, bare, game, ...) after
/// one uncounted pair: start-up to the game's first interactive frame against the bare window drawing ten frames,
/// then 600 unpaced frames after a 60-frame warm-up for main-thread and other-thread CPU a frame and peak memory, on
/// the consent question, the idle title, the play screen with a drag under way and the pack list scrolling (the last
/// three from the scripts beside this file, measured over their last line). Each figure is the median of the runs;
/// each ratio the median of the pairs' ratios. Build both in Release first.
/// </summary>
public static class WindowRuns
{
    /// <summary>The parts <see cref="Run"/> can be limited to, in the order they run.</summary>
    public static readonly IReadOnlyList<string> Parts = ["start", "consent", "title", "play", "packs"];

    private const int StartupBareFrames = 10;
    private const string StatsFrames = "660";
    private const string ConsentLocale = "en_US.UTF-8";

    /// <summary>Answers the first start's consent question (untimed), so the timed start goes straight to the title.</summary>
    private const string AnswerConsent = "click PanelAgreement/Panel/Card/widXX/BtnYes\nwait-for SceneTitle/UI/BtnPlay 60\nquit\n";

    /// <summary>Runs <paramref name="runs"/> pairs of each part named in <paramref name="only"/>, or of every part when it is empty.</summary>
    public static void Run(int runs, IReadOnlyCollection<string> only)
    {
        var unknown = only.Except(Parts).ToList();
        if (unknown.Count > 0)
        {
            throw new ArgumentException($"unknown part(s) {string.Join(", ", unknown)}; the parts are {string.Join(", ", Parts)}");
        }

        var game = Built(Path.Combine("src", "App"), "PawSlide.dll");
        var bare = Built(Path.Combine("bench", "BareWindow"), "BareWindow.dll");
        var scripts = Path.Combine(Root, "bench", "Bench", "Window", "Scripts");
        bool Wanted(string part) => only.Count == 0 || only.Contains(part);

        // The consent question's variant follows the region; one locale for every run keeps them alike.
        Environment.SetEnvironmentVariable("LC_ALL", ConsentLocale);
        if (Wanted("start"))
        {
            var startup = Pairs(runs, data => ProcessRun.Start(game, "--data-dir", data, "--quit-when-interactive"), () => ProcessRun.Start(bare, $"{StartupBareFrames}"));
            Console.WriteLine($"first start to its first interactive frame (the consent question), against a bare window drawing {StartupBareFrames} frames ({runs} runs each, medians):");
            Row("wall seconds", startup, r => r.WallSeconds, "0.000");
            Row("peak resident MB", startup, r => r.PeakMegabytes, "0.0");

            var title = Pairs(runs, data => LaterStart(game, data, "--quit-when-interactive"), () => ProcessRun.Start(bare, $"{StartupBareFrames}"));
            Console.WriteLine($"a later start to the first interactive title frame, against the same bare window ({runs} runs each, medians):");
            Row("wall seconds", title, r => r.WallSeconds, "0.000");
            Row("peak resident MB", title, r => r.PeakMegabytes, "0.0");
        }

        string[] stats = ["--frames", StatsFrames, "--frame-stats"];
        FramePart(Wanted("consent"), "on the first start's consent question", runs, bare, data => ProcessRun.Start(game, ["--data-dir", data, .. stats]));
        FramePart(Wanted("title"), "on the idle title (a later start)", runs, bare, data => LaterStart(game, data, ["--script", Path.Combine(scripts, "title-idle.txt"), .. stats]));
        FramePart(Wanted("play"), "on the play screen with a block dragged in every frame (a later start)", runs, bare, data => LaterStart(game, data, ["--script", Path.Combine(scripts, "play-drag.txt"), .. stats]));
        FramePart(Wanted("packs"), "on the level-pack list scrolled by a drag in every frame", runs, bare, data => ProcessRun.Start(game, ["--data-dir", data, "--scene", "packs", "--script", Path.Combine(scripts, "pack-scroll.txt"), .. stats]));
    }

    private static string Root => new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent!.Parent!.Parent!.Parent!.Parent!.FullName;

    private static void FramePart(bool wanted, string where, int runs, string bare, Func<string, ProcessRun> game)
    {
        if (!wanted)
        {
            return;
        }

        var frames = Pairs(runs, game, () => ProcessRun.Start(bare, StatsFrames, "--stats"));
        Console.WriteLine($"600 unpaced frames after a 60-frame warm-up {where}, against the bare window clearing as many ({runs} runs each, medians):");
        Row("main thread CPU ms a frame", frames, r => r.MainThreadMs ?? double.NaN, "0.000");
        Row("other threads (rasteriser) CPU ms a frame", frames, r => r.OtherThreadsMs ?? double.NaN, "0.000");
        Row("peak resident MB", frames, r => r.PeakMegabytes, "0.0");
    }

    /// <summary>A run after an untimed first one that answered the consent question.</summary>
    private static ProcessRun LaterStart(string game, string data, params string[] args)
    {
        var script = Path.Combine(data, "answer-consent.txt");
        File.WriteAllText(script, AnswerConsent);
        ProcessRun.Start(game, "--data-dir", data, "--script", script);
        return ProcessRun.Start(game, ["--data-dir", data, .. args]);
    }

    private static List<(ProcessRun Game, ProcessRun Bare)> Pairs(int runs, Func<string, ProcessRun> game, Func<ProcessRun> bare)
    {
        var pairs = new List<(ProcessRun, ProcessRun)>();
        for (var i = 0; i <= runs; i++)
        {
            // Every game run starts on a fresh data folder, as a first start does.
            var data = Directory.CreateTempSubdirectory("pawslide-bench-").FullName;
            try
            {
                var pair = (game(data), bare());
                if (i > 0)
                {
                    pairs.Add(pair);
                }
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }

        return pairs;
    }

    private static void Row(string name, List<(ProcessRun Game, ProcessRun Bare)> pairs, Func<ProcessRun, double> figure, string format)
    {
        var game = Median(pairs.Select(p => figure(p.Game)));
        var bare = Median(pairs.Select(p => figure(p.Bare)));
        var ratio = Median(pairs.Select(p => figure(p.Game) / figure(p.Bare)));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name,-42} game {game.ToString(format, CultureInfo.InvariantCulture),9}  bare {bare.ToString(format, CultureInfo.InvariantCulture),9}  ratio {ratio:0.00}"));
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>A program built in the configuration this bench was built in.</summary>
    private static string Built(string project, string dll)
    {
        var framework = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var file = Path.Combine(Root, project, "bin", framework.Parent!.Name, framework.Name, dll);
        return File.Exists(file) ? file : throw new FileNotFoundException($"Build it first: dotnet build -c {framework.Parent.Name} {project}", file);
    }
}
