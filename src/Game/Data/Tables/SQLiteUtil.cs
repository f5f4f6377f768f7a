using Engine.Diagnostics;
using Engine.Files;
using Engine.Storage;
using Microsoft.Data.Sqlite;

/// <summary>
/// Local copies of packaged SQLite files: the game reads a copy in the data folder, never the package itself.
/// The packaged folder is always a local folder on the desktop, so a copy is a plain file copy.
/// </summary>
public static class SQLiteUtil
{
    private const string CopyingSuffix = ".copying";

    /// <summary>Where the copy of <paramref name="file"/> lives in the data folder; the name may not leave that folder.</summary>
    public static string GetDataFilePath(string file) =>
        Folders.Confine(Folders.Persistent, file) ?? throw new ArgumentException($"\"{file}\" is not a file name inside the data folder", nameof(file));

    /// <summary>
    /// The path of the copy of <paramref name="file"/>, copied from the packaged folder first when it is missing.
    /// The copy is written beside its final name and renamed into place, so a copy cut short never takes the name.
    /// </summary>
    public static string CheckDataFile(string file)
    {
        var path = GetDataFilePath(file);
        if (File.Exists(path))
        {
            return path;
        }

        var source = Folders.Confine(Folders.Content, file) ?? throw new ArgumentException($"\"{file}\" is not a file name inside the packaged folder", nameof(file));
        ParentFolder.Ensure(path);
        var copying = path + CopyingSuffix;
        try
        {
            File.Copy(source, copying, overwrite: true);
            File.Move(copying, path, overwrite: true);
        }
        finally
        {
            File.Delete(copying);
        }

        return path;
    }

    /// <summary>The connection text in the form older callers expect; open connections with <see cref="GetReadOnlyConnectionString"/>.</summary>
    public static string GetConnectionString(string file) => "URI=file:" + CheckDataFile(file);

    /// <summary>
    /// A read-only, unpooled connection to the copy of <paramref name="file"/> (copied when missing). The path is
    /// set as the data source, never pasted into the text, so no path can add connection options.
    /// </summary>
    public static string GetReadOnlyConnectionString(string file) => new SqliteConnectionStringBuilder
    {
        DataSource = CheckDataFile(file),
        Mode = SqliteOpenMode.ReadOnly,
        Pooling = false,
    }.ToString();

    public static void DeleteDataFile(string file)
    {
        Log.Info($"SQLiteUtil.DeleteDataFile - before delete: {file}");
        var path = GetDataFilePath(file);
        if (File.Exists(path))
        {
            File.Delete(path);
            Log.Info($"SQLiteUtil.DeleteDataFile - after delete: {file}");
        }
    }
}
