namespace TestSupport;

/// <summary>Folders of the repository, found from the test assembly by walking up to the solution file.</summary>
public static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "PawSlide.sln")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("PawSlide.sln not found above " + AppContext.BaseDirectory);
    }
}
