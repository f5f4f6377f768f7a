using Engine.Diagnostics;
using Engine.Storage;
using Engine.Tests.Support;

namespace Engine.Tests.Storage;

/// <summary>The static entry point: opening the file in the data folder, and a safe fallback when it cannot.</summary>
public sealed class PrefsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly string previousPersistent = Folders.Persistent;

    public PrefsTests() => Folders.Persistent = folder.Path;

    public void Dispose()
    {
        Prefs.Close();
        Folders.Persistent = previousPersistent;
        folder.Dispose();
    }

    /// <summary>OpenFile installs the data-folder file; values written through the facade are there after a reopen.</summary>
    [Fact]
    public void OpenFile_WritesIntoDataFolder()
    {
        Prefs.OpenFile();
        Prefs.SetInt("coins", 42);
        Prefs.Close();
        Assert.False(Prefs.HasKey("coins"));

        Prefs.OpenFile();
        Assert.IsType<SqlitePrefsStore>(Prefs.Backend);
        Assert.Equal(42, Prefs.GetInt("coins"));
        Assert.True(File.Exists(folder.File(Prefs.FileName)));
    }

    /// <summary>A file that cannot be opened at all is left alone; the game runs on memory and the log says so.</summary>
    [Fact]
    public void OpenFile_Unopenable_FallsBackToMemory()
    {
        Directory.CreateDirectory(folder.File(Prefs.FileName));
        using var log = new LogCapture();

        Prefs.OpenFile();

        Assert.IsType<MemoryPrefsStore>(Prefs.Backend);
        Assert.Contains(log.Errors, e => e.Contains("will not be kept"));
        Assert.True(Directory.Exists(folder.File(Prefs.FileName)));
    }

    /// <summary>Names that leave the data folder are refused.</summary>
    [Theory]
    [InlineData("../prefs.db")]
    [InlineData("/tmp/prefs.db")]
    public void OpenFile_NameOutsideDataFolder_Throws(string name) =>
        Assert.Throws<ArgumentException>(() => Prefs.OpenFile(name));

    /// <summary>Installing a new backend tells the listeners, so caches of the old one are dropped.</summary>
    [Fact]
    public void Use_RaisesBackendChanged()
    {
        var raised = 0;
        void OnChanged() => raised++;
        Prefs.BackendChanged += OnChanged;
        try
        {
            Prefs.Use(new MemoryPrefsStore());
        }
        finally
        {
            Prefs.BackendChanged -= OnChanged;
        }

        Assert.Equal(1, raised);
    }
}
