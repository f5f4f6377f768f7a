namespace Engine.Testing.Scripts;

/// <summary>One command of a script: its line number and text (for the log and failures) and what it does.</summary>
public sealed record ScriptStep(int Line, string Text, Action<ScriptRun> Act)
{
    public override string ToString() => $"line {Line} ({Text})";
}
