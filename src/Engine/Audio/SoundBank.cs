using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Audio;

/// <summary>
/// The sounds of the packaged "Sounds" folder by id (the file name without extension). A sub-folder names the
/// category of the sounds in it ("Sounds/BGM/Title.ogg"); a file directly in "Sounds" is music ("BGM") when its
/// id begins with "BGM_" and an effect ("SFX") otherwise.
/// </summary>
public sealed class SoundBank
{
    public const string Folder = "Sounds";

    private static readonly string[] Extensions = [".wav", ".ogg", ".mp3"];
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> loaded = new(StringComparer.Ordinal);
    private bool scanned;

    public IReadOnlyCollection<string> Ids
    {
        get
        {
            Scan();
            return entries.Keys;
        }
    }

    public bool Exists(string id)
    {
        Scan();
        return entries.ContainsKey(id);
    }

    /// <summary>The category a sound belongs to, or null for an unknown id.</summary>
    public string? CategoryOf(string id)
    {
        Scan();
        return entries.TryGetValue(id, out var e) ? e.Category : null;
    }

    /// <summary>The loaded clip (streamed for music), loaded once; null for an unknown id or an unreadable file.</summary>
    internal AudioClip? Load(string id, IAudioBackend backend, bool streamed)
    {
        Scan();
        var key = streamed ? id + "\n" : id;
        if (loaded.TryGetValue(key, out var clip))
        {
            return clip;
        }

        if (!entries.TryGetValue(id, out var entry))
        {
            return null;
        }

        clip = streamed ? backend.LoadMusic(entry.File) : backend.LoadSound(entry.File);
        if (clip is null)
        {
            Log.Error($"[Sounds] Load:: cannot read '{entry.File}'");
            return null;
        }

        loaded[key] = clip;
        return clip;
    }

    private void Scan()
    {
        if (scanned)
        {
            return;
        }

        scanned = true;
        var root = Folders.Confine(Folders.Content, Folder);
        if (root is null || !Directory.Exists(root))
        {
            Log.Warning($"[Sounds] no '{Folder}' folder in the content; every sound is silent");
            return;
        }

        foreach (var file in Directory.EnumerateFiles(root, "*.*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (!Extensions.Contains(Path.GetExtension(file).ToLowerInvariant()))
            {
                continue;
            }

            var relative = Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar);
            var id = Path.GetFileNameWithoutExtension(file);
            var category = relative.Length > 1 ? relative[0]
                : id.StartsWith(Sounds.Bgm + "_", StringComparison.Ordinal) ? Sounds.Bgm : Sounds.Sfx;
            if (!entries.TryAdd(id, new Entry(file, category)))
            {
                Log.Error($"[Sounds] sound id '{id}' is in the bank twice; keeping '{entries[id].File}'");
            }
        }
    }

    private sealed record Entry(string File, string Category);
}
