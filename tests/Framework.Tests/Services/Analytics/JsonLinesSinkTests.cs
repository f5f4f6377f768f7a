/*
 * Exercises `JsonLinesSink` on real files in a temp folder whose name carries a fresh GUID, so
 * parallel tests and repeated runs cannot meet in it. Each test builds its own sink, writes
 * `AnalyticsRecord`s and reads the lines back through `JsonDocument`. xUnit makes a new instance
 * per test and calls `Dispose` after it, which removes whatever the sink left there.
 */
using System.Text.Json;
using Zelbo;

namespace Framework.Tests.Services.Analytics;

/// <summary>The analytics files: one JSON record per line, stamped in UTC, rotated at the cap, whole under concurrent writers.</summary>
public sealed class JsonLinesSinkTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pawslide-jsonl-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // These tests never create the folder themselves, so it can be missing when one stops
        // early, and `Directory.Delete` would then throw.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Record_IsOneLineOfJson_WithAUtcStamp_AndEscapedText()
    {
        var sink = new JsonLinesSink(Path.Combine(folder, "events.jsonl"));
        var local = new DateTime(2026, 3, 1, 14, 30, 0, DateTimeKind.Local);

        sink.Write(new AnalyticsRecord("event", "A\"B\nC", [new("cid", "x/y")], local));

        var line = Assert.Single(File.ReadAllLines(sink.Path));
        using var json = JsonDocument.Parse(line);
        Assert.Equal("A\"B\nC", json.RootElement.GetProperty("name").GetString());
        Assert.Equal("x/y", json.RootElement.GetProperty("fields").GetProperty("cid").GetString());
        var utc = json.RootElement.GetProperty("utc").GetString()!;
        Assert.EndsWith("Z", utc, StringComparison.Ordinal);
        // `AdjustToUniversal` keeps the parsed value in UTC. The default would turn it into local
        // time, and the comparison would fail on a machine outside UTC.
        Assert.Equal(local.ToUniversalTime(), DateTime.Parse(utc, null, System.Globalization.DateTimeStyles.AdjustToUniversal));
    }

    [Fact]
    public void FullFile_IsMovedAside_AndANewOneStarted()
    {
        var sink = new JsonLinesSink(Path.Combine(folder, "crash.jsonl"), maxBytes: 400);

        for (var i = 0; i < 12; i++)
        {
            sink.Write(new AnalyticsRecord("log", $"line {i}", [], DateTime.UtcNow));
        }

        Assert.True(new FileInfo(sink.Path).Length <= 400);
        Assert.True(File.Exists(sink.RotatedPath));
        // The rotated file is read first because it holds the older lines, so `kept[^1]` is the
        // newest record.
        var kept = File.ReadAllLines(sink.RotatedPath).Concat(File.ReadAllLines(sink.Path)).ToList();
        Assert.Equal("line 11", JsonDocument.Parse(kept[^1]).RootElement.GetProperty("name").GetString());
    }

    [Fact]
    public void ConcurrentWriters_NeverInterleaveLines()
    {
        var sink = new JsonLinesSink(Path.Combine(folder, "product.jsonl"));

        // Names run from 0 to 49 characters, so lines differ in length and an overlapped write
        // would break the count or the parse. The distinct `i` values then show that no record was
        // lost or doubled.
        Parallel.For(0, 300, i => sink.Write(new AnalyticsRecord("design", new string('x', i % 50), [new("i", i.ToString(System.Globalization.CultureInfo.InvariantCulture))], DateTime.UtcNow)));

        var lines = File.ReadAllLines(sink.Path);
        Assert.Equal(300, lines.Length);
        Assert.Equal(300, lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("fields").GetProperty("i").GetString()).Distinct().Count());
    }
}
