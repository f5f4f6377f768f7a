using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Files;

namespace Zelbo;

/// <summary>
/// Appends each record as one JSON line to a file. When a line would take the file past its cap, the file is moved
/// aside to "{name}.1" (replacing the older one) and a new file starts. Writers on any thread take one lock.
/// </summary>
public sealed class JsonLinesSink(string path, long maxBytes = JsonLinesSink.DefaultMaxBytes) : IAnalyticsSink
{
    public const long DefaultMaxBytes = 1024 * 1024;

    private readonly object gate = new();

    public string Path { get; } = path;

    public string RotatedPath => Path + ".1";

    public static string Line(AnalyticsRecord record)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("utc", record.Utc.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteString("kind", record.Kind);
            json.WriteString("name", record.Name);
            json.WriteStartObject("fields");
            foreach (var (key, value) in record.Fields)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public void Write(AnalyticsRecord record)
    {
        var bytes = Encoding.UTF8.GetBytes(Line(record) + "\n");
        lock (gate)
        {
            try
            {
                ParentFolder.Ensure(Path);
                var info = new FileInfo(Path);
                if (info.Exists && info.Length > 0 && info.Length + bytes.Length > maxBytes)
                {
                    File.Move(Path, RotatedPath, overwrite: true);
                }

                using var file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
                file.Write(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Never through the engine log: its error lines come back here through the log hook.
                Console.Error.WriteLine($"[ZELBO::JsonLinesSink] Write:: cannot write {Path}: {e.Message}");
            }
        }
    }
}
