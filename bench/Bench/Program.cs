using BenchmarkDotNet.Running;
using PawSlide.Bench.Forge;

// "forge [seconds] [workers]" hunts for hard boards for the solver benchmarks; anything else runs benchmarks.
if (args is ["forge", ..])
{
    HardBoardForge.Run(args.Length > 1 ? int.Parse(args[1]) : 60, args.Length > 2 ? int.Parse(args[2]) : Environment.ProcessorCount);
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
