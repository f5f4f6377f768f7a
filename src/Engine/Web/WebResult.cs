namespace Engine.Web;

/// <summary>How a transfer ended.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No answer: the host was unreachable, the connection broke, the time ran out or the transfer was aborted.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status (400 and above).</summary>
    ProtocolError,
}
