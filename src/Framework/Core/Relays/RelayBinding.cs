namespace Zelbo.Relays;

/// <summary>A persistent listener of a relay that can be removed and added again.</summary>
public sealed class RelayBinding<T> : IRelayBinding
    where T : Delegate
{
    private readonly IRelayLinkBase<T> relay;
    private readonly T listener;

    internal RelayBinding(IRelayLinkBase<T> relay, T listener, bool allowDuplicates)
    {
        this.relay = relay;
        this.listener = listener;
        this.allowDuplicates = allowDuplicates;
        enabled = true;
    }

    public bool enabled { get; private set; }

    public bool allowDuplicates { get; set; }

    public uint listenerCount => relay.listenerCount;

    public bool Enable(bool enable)
    {
        if (enable && !enabled && relay.AddListener(listener, allowDuplicates))
        {
            enabled = true;
            return true;
        }

        if (!enable && enabled && relay.RemoveListener(listener))
        {
            enabled = false;
            return true;
        }

        return false;
    }
}
