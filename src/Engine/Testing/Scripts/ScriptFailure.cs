namespace Engine.Testing.Scripts;

/// <summary>A script line whose check did not hold: a label showing another text, an object not shown, a screenshot not saved.</summary>
public sealed class ScriptFailure(string message) : Exception(message);
