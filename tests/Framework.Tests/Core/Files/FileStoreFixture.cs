using Engine.Diagnostics;
using Framework.Tests.Support;

namespace Framework.Tests.Core.Files;

/// <summary>Throw-away packaged and persistent folders, the log and the exception reports of one test.</summary>
public abstract class FileStoreFixture : IDisposable
{
    protected TempContent Packaged { get; } = new();

    protected TempDataFolder Data { get; } = new();

    protected LogCapture Log { get; } = new();

    protected ErrorReports Errors { get; } = new();

    public void Dispose()
    {
        Errors.Dispose();
        Log.Dispose();
        Data.Dispose();
        Packaged.Dispose();
        GC.SuppressFinalize(this);
    }
}
