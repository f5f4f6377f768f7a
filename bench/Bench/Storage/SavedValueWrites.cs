using BenchmarkDotNet.Attributes;
using Engine.Storage;

namespace PawSlide.Bench.Storage;

/// <summary>
/// The game saves on every change, so one checked write must cost far less than a 16 ms frame. Compares a checked
/// write (value and check entry in one transaction) with a bare engine write, in memory and in the WAL file.
/// </summary>
[MemoryDiagnoser]
public class SavedValueWrites
{
    private string folder = string.Empty;
    private int counter;

    [Params("memory", "sqlite")]
    public string Backend { get; set; } = "memory";

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "pawslide-bench-" + Guid.NewGuid().ToString("N"));
        Prefs.Use(Backend == "sqlite" ? SqlitePrefsStore.Open(Path.Combine(folder, Prefs.FileName)) : new MemoryPrefsStore());
        CheckedPrefs.SetInt("coins", 0);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Prefs.Close();
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Benchmark(Baseline = true)]
    public bool EngineSetInt() => Prefs.SetInt("plain", ++counter);

    [Benchmark]
    public int CheckedSetInt() => CheckedPrefs.SetInt("coins", ++counter);
}
