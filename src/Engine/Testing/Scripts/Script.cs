namespace Engine.Testing.Scripts;

/// <summary>
/// A text script read whole before it runs: one command a line, blank lines and '#' comments skipped. Every
/// line that fits no command, and any line after "quit", is listed in <see cref="Errors"/> by number and text.
/// </summary>
public sealed class Script
{
    private Script(string source, IReadOnlyList<ScriptStep> steps, IReadOnlyList<string> errors, bool endsWithQuit = false)
    {
        Source = source;
        Steps = steps;
        Errors = errors;
        EndsWithQuit = endsWithQuit;
    }

    /// <summary>Where the script came from (its file name), for messages.</summary>
    public string Source { get; }

    public IReadOnlyList<ScriptStep> Steps { get; }

    public IReadOnlyList<string> Errors { get; }

    public bool IsValid => Errors.Count == 0;

    /// <summary>True when the last command is "quit".</summary>
    public bool EndsWithQuit { get; }

    /// <summary>The last command that plays the game (the one before a final "quit"), or null when there is none.</summary>
    public ScriptStep? LastPlayingStep
    {
        get
        {
            var index = Steps.Count - (EndsWithQuit ? 2 : 1);
            return index >= 0 ? Steps[index] : null;
        }
    }

    public static Script Parse(string text, string source = "script")
    {
        var steps = new List<ScriptStep>();
        var errors = new List<string>();
        ScriptStep? quit = null;
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            try
            {
                var words = ScriptTokenizer.Split(line);
                if (words.Count == 0)
                {
                    continue;
                }

                var step = new ScriptStep(i + 1, line, ScriptCommands.Read(words));
                if (quit is not null)
                {
                    throw new ScriptSyntaxException($"nothing runs after '{ScriptCommands.Quit}' on line {quit.Line}");
                }

                quit = string.Equals(words[0], ScriptCommands.Quit, StringComparison.OrdinalIgnoreCase) ? step : null;
                steps.Add(step);
            }
            catch (ScriptSyntaxException e)
            {
                errors.Add($"{source} line {i + 1} ({line}): {e.Message}");
            }
        }

        return new Script(source, steps, errors, quit is not null);
    }

    /// <summary>Reads and parses a script file; an unreadable file is one error.</summary>
    public static Script Load(string file)
    {
        try
        {
            return Parse(File.ReadAllText(file), Path.GetFileName(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new Script(Path.GetFileName(file), [], [$"the script '{file}' cannot be read: {e.Message}"]);
        }
    }
}
