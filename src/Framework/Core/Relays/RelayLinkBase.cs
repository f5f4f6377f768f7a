namespace Zelbo.Relays;

/// <summary>Fronts a relay for outsiders: the listener operations pass straight through; there is no dispatch.</summary>
public abstract class RelayLinkBase<T> : IRelayLinkBase<T>
    where T : Delegate
{
    private readonly RelayBase<T> relay;

    protected RelayLinkBase(RelayBase<T> relay) => this.relay = relay;

    public uint listenerCount => relay.listenerCount;

    public uint oneTimeListenersCount => relay.oneTimeListenersCount;

    public bool Contains(T listener) => relay.Contains(listener);

    public bool AddListener(T listener, bool allowDuplicates = false) => relay.AddListener(listener, allowDuplicates);

    public IRelayBinding? BindListener(T listener, bool allowDuplicates = false) => relay.BindListener(listener, allowDuplicates);

    public bool AddOnce(T listener, bool allowDuplicates = false) => relay.AddOnce(listener, allowDuplicates);

    public bool RemoveListener(T listener) => relay.RemoveListener(listener);

    public bool RemoveOnce(T listener) => relay.RemoveOnce(listener);

    public void RemoveAll(bool removePersistentListeners = true, bool removeOneTimeListeners = true) =>
        relay.RemoveAll(removePersistentListeners, removeOneTimeListeners);
}
