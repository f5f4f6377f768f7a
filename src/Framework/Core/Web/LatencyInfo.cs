namespace Zelbo;

/// <summary>One recorded transfer time.</summary>
public readonly struct LatencyInfo(string url, int requestTime, int requestTimeServer, int latency)
{
    public readonly string url = url;

    /// <summary>UTC seconds since 1970 at the send.</summary>
    public readonly int requestTime = requestTime;

    /// <summary>The server's time from the reply, or 0.</summary>
    public readonly int requestTimeServer = requestTimeServer;

    /// <summary>Milliseconds from send to reply.</summary>
    public readonly int latency = latency;

    public override string ToString() => $"{requestTime},{requestTimeServer},{latency},{Uri.EscapeDataString(url)}";
}
