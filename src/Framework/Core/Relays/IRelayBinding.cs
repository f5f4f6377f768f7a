namespace Zelbo.Relays;

/// <summary>One listener bound to a relay, which can be taken out and put back.</summary>
public interface IRelayBinding
{
    bool enabled { get; }

    bool allowDuplicates { get; set; }

    uint listenerCount { get; }

    /// <summary>Adds (true) or removes (false) the listener; false when nothing changed.</summary>
    bool Enable(bool enable);
}
