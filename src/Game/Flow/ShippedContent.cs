using Engine.Storage;

namespace Game.Flow;

/// <summary>
/// The content the game cannot run without: the four tables, the puzzle file, the sprite manifest and a language
/// file for each shipped language. Each must be there and hold something; the first one that does not is named, so
/// start-up stops with one clear message before anything of the player's is read or written.
/// </summary>
public static class ShippedContent
{
    public const string PuzzleFile = "puzzles_cat.db";
    public const string SpriteManifestFile = "Sprites/manifest.json";

    public static readonly IReadOnlyList<string> Languages = ["de", "en", "es", "fr", "ja", "ko", "pt", "ru", "th", "vi", "zh-cn", "zh-tw"];

    private static readonly string[] Tables =
        [TableLevelPack.FILE_PATH, TableCat.FILE_PATH, TableCatItem.FILE_PATH, TableCatComeBackReward.FILE_PATH];

    /// <summary>Every file checked, relative to the content folder.</summary>
    public static IEnumerable<string> Files =>
        Tables.Select(t => t + ".csv").Append(PuzzleFile).Append(SpriteManifestFile).Concat(Languages.Select(l => $"Localization/{l}.json"));

    /// <summary>The message naming the first missing or empty file, or null when everything is in place.</summary>
    public static string? FindProblem()
    {
        foreach (var file in Files)
        {
            var path = Path.Combine(Folders.Content, file);
            if (!File.Exists(path))
            {
                return $"The game's content is incomplete: '{file}' is missing from '{Folders.Content}'. Reinstall the game; your saves were not touched.";
            }

            if (!HoldsSomething(file, path))
            {
                return $"The game's content is damaged: '{file}' in '{Folders.Content}' is empty. Reinstall the game; your saves were not touched.";
            }
        }

        return null;
    }

    /// <summary>
    /// Reads the puzzle file now, so that one that does not read or holds no packs stops start-up before anything is
    /// saved; the manager's start then finds it loaded. The message naming the file, or null when it reads.
    /// </summary>
    public static string? LoadPuzzleFile()
    {
        try
        {
            TablePuzzle.instance.Init(PuzzleFile, GameManager.BuildBundleVersion != UserStorage.BundleVersion);
        }
        catch (PuzzleDatabaseException e)
        {
            return $"The game's content is damaged: '{PuzzleFile}' in '{Folders.Content}' does not read ({e.InnerException?.Message ?? e.Message}). Reinstall the game; your saves were not touched.";
        }

        return TablePuzzle.instance.PackCount > 0
            ? null
            : $"The game's content is damaged: '{PuzzleFile}' in '{Folders.Content}' holds no puzzles. Reinstall the game; your saves were not touched.";
    }

    /// <summary>A table needs a row under its header, a text file more than empty braces, the puzzle file any bytes.</summary>
    private static bool HoldsSomething(string file, string path)
    {
        try
        {
            if (file.EndsWith(".csv", StringComparison.Ordinal))
            {
                return File.ReadLines(path).Count(line => line.Trim().Length > 0) >= 2;
            }

            if (file.EndsWith(".json", StringComparison.Ordinal))
            {
                return File.ReadAllText(path).Trim().Trim('{', '}', '[', ']').Trim().Length > 0;
            }

            return new FileInfo(path).Length > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
