using BenchmarkDotNet.Running;
using PawSlide.Bench.Forge;
using PawSlide.Bench.Play;
using PawSlide.Bench.Window;

// "forge [climbs] [evaluations] [workers]" hunts for hard boards, "boards" describes the benchmark boards,
// "database [workers]" times a whole run of the puzzle forge, "window [runs] [part...]" times the game's window
// against a bare one as whole processes (parts: start, consent, title, play, packs; all unless named), "frames
// [count]" profiles the game's frames on the headless host; anything else runs benchmarks.
switch (args)
{
    case ["forge", ..]:
        HardBoardForge.Run(args.Length > 1 ? int.Parse(args[1]) : 30, args.Length > 2 ? int.Parse(args[2]) : 3000, args.Length > 3 ? int.Parse(args[3]) : Environment.ProcessorCount);
        break;
    case ["boards"]:
        HardBoardForge.Describe();
        break;
    case ["window", ..]:
        WindowRuns.Run(args.Length > 1 ? int.Parse(args[1]) : 10, args.Skip(2).ToArray());
        break;
    case ["frames", ..]:
        FrameProfile.Run(args.Length > 1 ? int.Parse(args[1]) : 600);
        break;
    case ["database", ..]:
        DatabaseRun.Run(args.Length > 1 ? int.Parse(args[1]) : Environment.ProcessorCount);
        break;
    default:
        BenchmarkSwitcher.FromAssembly(typeof(HardBoardForge).Assembly).Run(args);
        break;
}
