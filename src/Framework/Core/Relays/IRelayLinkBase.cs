namespace Zelbo.Relays;

/// <summary>The listener side of a relay: what its owner hands out through the link.</summary>
public interface IRelayLinkBase<T>
    where T : Delegate
{
    uint listenerCount { get; }

    uint oneTimeListenersCount { get; }

    /// <summary>Whether an equal listener is among the persistent ones (one-time listeners are not searched).</summary>
    bool Contains(T listener);

    bool AddListener(T listener, bool allowDuplicates = false);

    /// <summary>Adds a persistent listener and returns a binding that can take it out and put it back; null when refused.</summary>
    IRelayBinding? BindListener(T listener, bool allowDuplicates = false);

    bool AddOnce(T listener, bool allowDuplicates = false);

    bool RemoveListener(T listener);

    bool RemoveOnce(T listener);

    void RemoveAll(bool removePersistentListeners = true, bool removeOneTimeListeners = true);
}
