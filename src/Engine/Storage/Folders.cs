using System.Diagnostics.CodeAnalysis;

namespace Engine.Storage;

/// <summary>The two folders the game knows: packaged content (read-only) and the player's persistent data.</summary>
public static class Folders
{
    public const string AppFolderName = "PawSlide";

    /// <summary>The packaged read-only folder, "content" beside the executable unless a host says otherwise.</summary>
    public static string Content { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// The player's data folder: saves, logs and copies of packaged files live here. Where the environment names no
    /// folder for it (see <see cref="DefaultPersistent"/>) it starts in the temporary folder, never the working one;
    /// the desktop host refuses to start instead.
    /// </summary>
    public static string Persistent { get; set; } = DefaultPersistent() ?? Path.Combine(Path.GetTempPath(), AppFolderName);

    /// <summary>XDG data home on Linux, LocalApplicationData elsewhere, then "PawSlide"; null when no absolute folder is named.</summary>
    public static string? DefaultPersistent() => OperatingSystem.IsLinux()
        ? LinuxDataFolder(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
        : Inside(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    /// <summary>
    /// The XDG rule: XDG_DATA_HOME when it is an absolute path, else "~/.local/share". A relative or empty value
    /// is ignored, as the rule says, and a relative or empty home gives null: a data folder that moved with the
    /// working folder would lose the player's saves.
    /// </summary>
    public static string? LinuxDataFolder(string? xdgDataHome, string? home) =>
        Inside(xdgDataHome) ?? (IsAbsolute(home) ? Path.Combine(home, ".local", "share", AppFolderName) : null);

    private static string? Inside(string? parent) => IsAbsolute(parent) ? Path.Combine(parent, AppFolderName) : null;

    private static bool IsAbsolute([NotNullWhen(true)] string? path) => !string.IsNullOrEmpty(path) && Path.IsPathFullyQualified(path);

    /// <summary>
    /// The path of <paramref name="name"/> inside <paramref name="root"/>, or null when it would leave it ("..",
    /// a drive, a NUL). A relative name is joined to the root and made full; an absolute one is refused unless
    /// <paramref name="allowAbsolute"/>, and then taken unchanged only when it lies inside the root. Names come from
    /// tables, saves and callers, so they are never trusted as paths.
    /// </summary>
    public static string? Confine(string root, string name, bool allowAbsolute = false)
    {
        if (string.IsNullOrEmpty(name) || name.Contains('\0'))
        {
            return null;
        }

        var rootFull = Path.GetFullPath(root);
        var prefix = rootFull.EndsWith(Path.DirectorySeparatorChar) ? rootFull : rootFull + Path.DirectorySeparatorChar;
        if (Path.IsPathRooted(name))
        {
            return allowAbsolute && Path.GetFullPath(name).StartsWith(prefix, StringComparison.Ordinal) ? name : null;
        }

        var full = Path.GetFullPath(Path.Combine(rootFull, name));
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }
}
