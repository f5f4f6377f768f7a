using BenchmarkDotNet.Running;
using PawSlide.Bench.Forge;

// "forge [seconds] [workers]" hunts for hard boards, "boards" describes the benchmark boards; anything else runs benchmarks.
switch (args)
{
    case ["forge", ..]:
        HardBoardForge.Run(args.Length > 1 ? int.Parse(args[1]) : 60, args.Length > 2 ? int.Parse(args[2]) : Environment.ProcessorCount);
        break;
    case ["boards"]:
        HardBoardForge.Describe();
        break;
    default:
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        break;
}
