namespace Engine.Storage;

/// <summary>The two folders the game knows: packaged content (read-only) and the player's persistent data.</summary>
public static class Folders
{
    public const string AppFolderName = "PawSlide";

    /// <summary>The packaged read-only folder, "content" beside the executable unless a host says otherwise.</summary>
    public static string Content { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The player's data folder: saves, logs and copies of packaged files live here.</summary>
    public static string Persistent { get; set; } = DefaultPersistent();

    /// <summary>XDG data home on Linux, LocalApplicationData elsewhere, then "PawSlide".</summary>
    public static string DefaultPersistent()
    {
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var home = string.IsNullOrEmpty(xdg)
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : xdg;
            return Path.Combine(home, AppFolderName);
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolderName);
    }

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
