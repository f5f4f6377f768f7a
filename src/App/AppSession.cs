using System.Runtime;
using Engine.Diagnostics;
using Engine.Storage;
using Zelbo;

namespace PawSlide;

/// <summary>The folders, the log file and the saved-values file of one run of the game; the saved values open on a worker thread.</summary>
public sealed class AppSession : IDisposable
{
    public const string LogFileName = "PawSlide.log";

    /// <summary>The methods the last run compiled, which the next start compiles ahead on spare cores.</summary>
    public const string JitProfileFileName = "PawSlide.jitprofile";

    private readonly LogFile log;
    private readonly Task savedData;

    private AppSession(LogFile log, Task savedData)
    {
        this.log = log;
        this.savedData = savedData;
    }

    /// <summary>
    /// Points the engine at the content beside the executable and the data folder; null (told on the error stream)
    /// when there is no data folder or it cannot be created or written.
    /// </summary>
    public static AppSession? Open(string? dataDir)
    {
        var persistent = dataDir ?? Folders.DefaultPersistent();
        if (persistent is null)
        {
            Console.Error.WriteLine("There is no data folder: neither XDG_DATA_HOME nor HOME names an absolute folder. Set HOME or pass --data-dir DIR.");
            return null;
        }

        Folders.Content = Path.Combine(AppContext.BaseDirectory, "content");
        Folders.Persistent = persistent;
        LogFile file;
        try
        {
            Directory.CreateDirectory(Folders.Persistent);
            file = new LogFile(Path.Combine(Folders.Persistent, LogFileName));
            ProfileOptimization.SetProfileRoot(Folders.Persistent);
            ProfileOptimization.StartProfile(JitProfileFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder '{Folders.Persistent}' cannot be used: {e.Message} Pass --data-dir DIR to use another folder.");
            return null;
        }

        Log.EchoToConsole = true;
        Log.Info($"[App] data folder '{Folders.Persistent}', content folder '{Folders.Content}'");
        if (!Directory.Exists(Folders.Content))
        {
            Log.Warning($"[App] no content folder at '{Folders.Content}'");
        }

        // Numbers read and written the same on every locale before any table or saved value is touched.
        GlobalizationUtil.FixNumberDecimalSeparator();

        // The saved values open beside the window, which takes longer; nothing reads them before WaitForSavedData.
        return new AppSession(file, Task.Run(static () =>
        {
            Prefs.OpenFile();
            GameVocabulary.Install();
        }));
    }

    /// <summary>Blocks until the saved values are open; a fault while opening them is thrown here, as if it happened now.</summary>
    public void WaitForSavedData() => savedData.GetAwaiter().GetResult();

    public void Dispose()
    {
        // A run that stops before it needed them still lets the store finish opening, so it closes cleanly.
        ((IAsyncResult)savedData).AsyncWaitHandle.WaitOne();
        Prefs.Close();
        Log.EchoToConsole = false;
        log.Dispose();
    }
}
