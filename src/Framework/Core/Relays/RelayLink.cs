namespace Zelbo.Relays;

/// <summary>The link of an argument-less relay.</summary>
public sealed class RelayLink(Relay relay) : RelayLinkBase<Action>(relay), IRelayLink;

public sealed class RelayLink<T>(Relay<T> relay) : RelayLinkBase<Action<T>>(relay), IRelayLink<T>;

public sealed class RelayLink<T, U>(Relay<T, U> relay) : RelayLinkBase<Action<T, U>>(relay), IRelayLink<T, U>;

public sealed class RelayLink<T, U, V>(Relay<T, U, V> relay) : RelayLinkBase<Action<T, U, V>>(relay), IRelayLink<T, U, V>;

public sealed class RelayLink<T, U, V, W>(Relay<T, U, V, W> relay) : RelayLinkBase<Action<T, U, V, W>>(relay), IRelayLink<T, U, V, W>;
