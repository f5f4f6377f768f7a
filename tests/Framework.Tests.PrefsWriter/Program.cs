// Writes saved values in a loop until it is killed; the durability test kills it at random points and checks the file.
// Each line is written whole before and after a write: "BEGIN key value ." then "ACK key value .".
using System.Diagnostics;
using Engine.Storage;
using Framework.Tests.PrefsWriter;

if (args.Length != 2 || !int.TryParse(args[1], out var run))
{
    Console.Error.WriteLine("usage: Framework.Tests.PrefsWriter DATA_DIR RUN");
    return 2;
}

Folders.Persistent = args[0];
Prefs.OpenFile();
Console.WriteLine("READY");

// Stops by itself should the test that started it be gone.
var clock = Stopwatch.StartNew();
for (var i = 0; clock.Elapsed < TimeSpan.FromSeconds(20); i++)
{
    var key = SavedKinds.Keys[i % SavedKinds.Keys.Length];
    var value = (run * 1_000_000) + i;
    Console.WriteLine($"BEGIN {key} {value} .");
    SavedKinds.Write(key, value);
    Console.WriteLine($"ACK {key} {value} .");
}

return 0;
