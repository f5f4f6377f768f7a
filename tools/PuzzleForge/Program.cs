/*
 * Reads the options, lets the forge build all content in memory, and only then writes the database
 * and prints the report. A run stopped by the time cap therefore leaves an existing file
 * untouched. The exit code is 0 after a write and 2 after a cancelled build.
 */
using System.Globalization;
using Game.Data.Tables;
using PuzzleForge.Design;
using PuzzleForge.Output;

// Forges the puzzle database: dotnet run -c Release --project tools/PuzzleForge -- [--out content/puzzles_cat.db]
// [--seed 14] [--workers N] [--time-cap 110]. The same seed gives the same file, whatever the number of cores.
var output = Path.Combine("content", PuzzleFileSchema.FileName);
var options = ForgeOptions.Default;
// Arguments are taken as name and value pairs. A repeated option overrides the earlier one, and an
// unknown name or a malformed number throws before any work starts.
for (var i = 0; i + 1 < args.Length; i += 2)
{
    var value = args[i + 1];
    options = args[i] switch
    {
        "--out" => options,
        "--seed" => options with { Seed = int.Parse(value, CultureInfo.InvariantCulture) },
        "--workers" => options with { Workers = int.Parse(value, CultureInfo.InvariantCulture) },
        "--time-cap" => options with { TimeCap = TimeSpan.FromSeconds(int.Parse(value, CultureInfo.InvariantCulture)) },
        _ => throw new ArgumentException($"unknown option {args[i]}"),
    };
    output = args[i] == "--out" ? value : output;
}

var forge = new ContentForge(options);
PuzzleContent content;
try
{
    content = forge.Build();
}
catch (OperationCanceledException)
{
    Console.Error.WriteLine($"time cap of {options.TimeCap.TotalSeconds:0} s reached; nothing written");
    return 2;
}

PuzzleDatabase.Write(output, content);
var search = forge.Search!;
Console.Write(ContentReport.Describe(content));
// Speed is in millions: 220,000,000 states in 100 s give 2.2.
Console.WriteLine($"search {search.Elapsed.TotalSeconds:0.0} s, {search.StatesExpanded / search.Elapsed.TotalSeconds / 1e6:0.0} M states/s; left over: {string.Join(' ', forge.Leftover.Select(p => $"{p.Key}x{p.Value}"))}");
Console.WriteLine($"wrote {output}");
return 0;
