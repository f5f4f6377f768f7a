namespace Zelbo;

/// <summary>The answer of a successful SDK start: each mediation adapter's name and state.</summary>
public sealed record AdNetworkStatus(IReadOnlyDictionary<string, string> Adapters);
