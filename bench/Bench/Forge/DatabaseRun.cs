using System.Diagnostics;
using Game.Data.Tables;
using PuzzleForge.Design;
using PuzzleForge.Output;

namespace PawSlide.Bench.Forge;

/// <summary>
/// Times one whole run of the puzzle forge as the shipped database is made (search, hand-out, solver check and
/// the SQLite write to a scratch file) and reports the component states explored per second.
/// </summary>
public static class DatabaseRun
{
    public static void Run(int workers)
    {
        var clock = Stopwatch.StartNew();
        var forge = new ContentForge(ForgeOptions.Default with { Workers = workers });
        var content = forge.Build();
        var scratch = Path.Combine(Path.GetTempPath(), $"bench_{PuzzleFileSchema.FileName}");
        PuzzleDatabase.Write(scratch, content);
        clock.Stop();
        File.Delete(scratch);
        var search = forge.Search!;
        Console.WriteLine($"database: {clock.Elapsed.TotalSeconds:0.0} s on {workers} workers ({search.Elapsed.TotalSeconds:0.0} s search), "
            + $"{search.StatesExpanded / 1e9:0.00} G states, {search.StatesExpanded / search.Elapsed.TotalSeconds / 1e6:0.0} M states/s");
    }
}
