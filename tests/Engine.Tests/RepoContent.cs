/*
 * Gives tests absolute paths into the content folder, wherever the test binaries were built.
 */
namespace Engine.Tests;

/// <summary>The repository's shipped content folder, found by walking up to the solution file.</summary>
public static class RepoContent
{
    /// <summary>
    /// Searched once, when the type is initialised; a failed search therefore reaches callers
    /// wrapped in a TypeInitializationException.
    /// </summary>
    public static string Root { get; } = Find();

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    private static string Find()
    {
        // Parent is null at the file system root, which ends the loop and leads to the throw.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "PawSlide.sln")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }

        throw new DirectoryNotFoundException("PawSlide.sln not found above " + AppContext.BaseDirectory);
    }
}
