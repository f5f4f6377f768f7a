using System.Globalization;
using Engine.Timing;

namespace Engine.Storage;

/// <summary>
/// Moves a damaged database aside under a stamped name, with its journal files, so the player's data can still
/// be recovered by hand; nothing is ever deleted or overwritten.
/// </summary>
public static class DamagedFile
{
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>Returns the new name of the main file ("name.corrupt-yyyyMMddTHHmmssZ", numbered when taken).</summary>
    public static string SetAside(string path)
    {
        var stamp = Time.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 1; Taken(target); n++)
        {
            target = $"{path}.corrupt-{stamp}-{n}";
        }

        File.Move(path, target, overwrite: false);
        foreach (var suffix in Companions)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix, overwrite: false);
            }
        }

        return target;
    }

    private static bool Taken(string target) => File.Exists(target) || Companions.Any(s => File.Exists(target + s));
}
