namespace Engine.Storage;

/// <summary>A store file that opens but cannot be trusted: failed integrity check or a table not of our making.</summary>
public sealed class DamagedStoreException(string message) : Exception(message);
