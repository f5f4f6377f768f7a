using Engine.Diagnostics;
using Engine.Storage;

namespace PawSlide;

/// <summary>The folders, the log file and the saved-values file of one run of the game.</summary>
public sealed class AppSession : IDisposable
{
    public const string LogFileName = "PawSlide.log";

    private readonly LogFile log;

    private AppSession(LogFile log) => this.log = log;

    /// <summary>Points the engine at the content beside the executable and the data folder; null (told) when that folder is unusable.</summary>
    public static AppSession? Open(string? dataDir)
    {
        Folders.Content = Path.Combine(AppContext.BaseDirectory, "content");
        Folders.Persistent = dataDir ?? Folders.DefaultPersistent();
        LogFile file;
        try
        {
            Directory.CreateDirectory(Folders.Persistent);
            file = new LogFile(Path.Combine(Folders.Persistent, LogFileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder '{Folders.Persistent}' cannot be used: {e.Message}");
            return null;
        }

        Log.EchoToConsole = true;
        Log.Info($"[App] data folder '{Folders.Persistent}', content folder '{Folders.Content}'");
        if (!Directory.Exists(Folders.Content))
        {
            Log.Warning($"[App] no content folder at '{Folders.Content}'");
        }

        Prefs.OpenFile();
        return new AppSession(file);
    }

    public void Dispose()
    {
        Prefs.Close();
        Log.EchoToConsole = false;
        log.Dispose();
    }
}
