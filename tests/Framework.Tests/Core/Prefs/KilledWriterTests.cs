using Engine.Diagnostics;
using Engine.Storage;
using Framework.Tests.PrefsWriter;
using Framework.Tests.Support;

namespace Framework.Tests.Core.Prefs;

/// <summary>
/// A child process writes saved values through <c>CheckedPrefs</c> as fast as it can and is killed (SIGKILL) at random
/// points. After every kill the file must open clean, and every key must read its last acknowledged value or the one
/// that was in flight; never its default, which would be lost progress.
/// </summary>
public sealed class KilledWriterTests : IDisposable
{
    private const int Runs = 50;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "pawslide-killed-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Engine.Storage.Prefs.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void KilledMidWrite_EveryKeyReadsAcknowledgedOrInFlight()
    {
        var random = new Random(8);
        var acknowledged = new Dictionary<string, int>();
        var killedMidWrite = 0;
        for (var run = 0; run < Runs; run++)
        {
            var lines = KilledChild.RunAndKill("Framework.Tests.PrefsWriter.dll", [folder, run.ToString()], TimeSpan.FromMilliseconds(random.Next(0, 40)));
            var (acks, inFlight) = KilledChild.Steps(lines);
            killedMidWrite += inFlight.Count;
            foreach (var (key, value) in acks)
            {
                acknowledged[key] = value;
            }

            using var log = new LogCapture();
            Engine.Storage.Prefs.Use(SqlitePrefsStore.Open(Path.Combine(folder, Engine.Storage.Prefs.FileName)));
            Assert.Empty(log.Errors);
            Assert.Empty(Directory.GetFiles(folder, "*.corrupt-*"));

            foreach (var key in SavedKinds.Keys)
            {
                var candidates = new[] { acknowledged.GetValueOrDefault(key, -1), inFlight.GetValueOrDefault(key, -1) }.Where(v => v >= 0).ToArray();
                var held = candidates.Where(v => SavedKinds.Holds(key, v)).ToArray();
                var neverSaved = !acknowledged.ContainsKey(key) && !CheckedPrefs.HasKey(key);
                Assert.True(
                    held.Length > 0 || neverSaved,
                    $"run {run}: {key} holds neither its acknowledged value nor the one in flight ({string.Join(", ", candidates)})");
                if (held.Length > 0)
                {
                    acknowledged[key] = held[^1];
                }
            }

            Engine.Storage.Prefs.Close();
        }

        // The kills must land inside the write loop, not before it or after it, for the runs to mean anything.
        Assert.True(killedMidWrite >= Runs / 2, $"only {killedMidWrite} of {Runs} kills landed during a write");
        Assert.Equal(SavedKinds.Keys.Length, acknowledged.Count);
    }
}
