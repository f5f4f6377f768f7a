namespace App.Smoke;

/// <summary>One screenshot run of the game, made on first use and shared by the checks on it.</summary>
public class ScreenshotFixture : IDisposable
{
    public const int Frames = 10;

    private readonly TempFolder data = new();
    private readonly Lazy<(GameRun Run, CanvasImage? Image)> shot;
    private readonly string[] extra;
    private readonly int frames;

    public ScreenshotFixture()
        : this([])
    {
    }

    /// <summary>A run with further options (another scene).</summary>
    protected ScreenshotFixture(params string[] extra)
        : this(Frames, extra)
    {
    }

    /// <summary>A run of <paramref name="frames"/> frames with further options.</summary>
    protected ScreenshotFixture(int frames, params string[] extra)
    {
        this.extra = extra;
        this.frames = frames;
        shot = new Lazy<(GameRun, CanvasImage?)>(Take);
    }

    public GameRun Run => shot.Value.Run;

    /// <summary>The saved PNG; fails the test with the run's output when there is none.</summary>
    public CanvasImage Image => shot.Value.Image ?? throw new Xunit.Sdk.XunitException("No screenshot was saved:\n" + Run);

    public string DataFolder => data.Path;

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (shot.IsValueCreated)
        {
            shot.Value.Image?.Dispose();
        }

        data.Dispose();
    }

    private (GameRun, CanvasImage?) Take()
    {
        var file = data.File("shot.png");
        var run = GameProcess.RunInWindow([.. extra, "--data-dir", data.Path, "--screenshot", file, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        return (run, File.Exists(file) ? new CanvasImage(file) : null);
    }
}
