namespace Engine.Testing.Scripts;

/// <summary>A script line that cannot be read: an unknown command, a missing or malformed argument.</summary>
public sealed class ScriptSyntaxException(string message) : Exception(message);
