using System.Globalization;
using Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

// The least a Raylib window costs, as the yardstick for the game's start-up, frame CPU and memory:
// "BareWindow FRAMES [--stats]" opens a window of the game's default size, clears it FRAMES times and exits.
// With --stats the frames are unpaced and the same figures as the game's --frame-stats are printed.
const int Warmup = 60;
if (args.Length is < 1 or > 2 || !int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1
    || (args.Length == 2 && (args[1] != "--stats" || frames <= Warmup)))
{
    Console.Error.WriteLine($"Usage: BareWindow FRAMES [--stats]   (--stats needs FRAMES above {Warmup})");
    return 2;
}

var stats = args.Length == 2 ? new FrameCpuStats(Warmup, frames) : null;
RL.SetTraceLogLevel(TraceLogLevel.Warning);
RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
RL.InitWindow(540, 960, "Bare window");
RL.SetTargetFPS(stats is null ? 60 : 0);
for (var frame = 1; frame <= frames && !RL.WindowShouldClose(); frame++)
{
    RL.BeginDrawing();
    RL.ClearBackground(new Color(255, 246, 233, 255));
    RL.EndDrawing();
    stats?.AfterFrame(frame);
}

RL.CloseWindow();
if (stats?.Report() is { } report)
{
    Console.WriteLine(report);
}

return 0;
