using Engine.Timing;

namespace Framework.Tests.Support;

/// <summary>Puts a fake clock behind the engine's wall clock for the life of the scope.</summary>
public sealed class WallClockScope : IDisposable
{
    private readonly TimeProvider previous = Time.WallClock;

    public WallClockScope(DateTimeOffset utcNow, TimeZoneInfo? zone = null)
    {
        Clock = new FakeClock(utcNow, zone);
        Time.WallClock = Clock;
    }

    public FakeClock Clock { get; }

    public void Dispose() => Time.WallClock = previous;
}
