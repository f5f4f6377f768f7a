namespace Engine.Files;

/// <summary>Makes the folder a file is about to be written into, so writers need not each check for it.</summary>
public static class ParentFolder
{
    /// <summary>
    /// Creates the folder holding <paramref name="file"/> when it is missing and returns the file's full path. A
    /// bare name lies in the working folder, which exists; an empty name throws as <see cref="Path.GetFullPath(string)"/> does.
    /// </summary>
    public static string Ensure(string file)
    {
        var full = Path.GetFullPath(file);
        if (Path.GetDirectoryName(full) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        return full;
    }
}
