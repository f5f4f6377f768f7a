using System.Text.Json;
using Engine.Diagnostics;
using Engine.Files;

namespace Engine.Desktop;

/// <summary>
/// Reads and writes the remembered window state; a missing or broken file means the default window, and a broken
/// one a single warning line: the window's place is not worth failing a run for.
/// </summary>
public static class WindowStateFile
{
    public const string FileName = "window.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public static WindowState? Load(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var state = JsonSerializer.Deserialize<WindowState>(File.ReadAllText(path), Json);
            if (state is null || state.Width <= 0 || state.Height <= 0)
            {
                Log.Handled(LogLevel.Warning, $"[Window] '{path}' holds no usable window size; using the default window");
                return null;
            }

            return state;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Handled(LogLevel.Warning, $"[Window] '{path}' is broken ({e.Message}); using the default window");
            return null;
        }
    }

    /// <summary>Writes through a temporary file, so a crash mid-write leaves the old state, never half a file.</summary>
    public static void Save(string path, WindowState state)
    {
        var temp = path + ".tmp";
        try
        {
            ParentFolder.Ensure(path);
            File.WriteAllText(temp, JsonSerializer.Serialize(state, Json));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Handled(LogLevel.Warning, $"[Window] could not remember the window in '{path}' ({e.Message})");
        }
    }
}
