using Engine.Input;

namespace Engine.Testing.Scripts;

/// <summary>The commands a script may use, each with its arguments and what it does; a line that does not fit one is a syntax error.</summary>
public static class ScriptCommands
{
    /// <summary>How long "wait-for" waits when the line gives no time-out.</summary>
    public const float DefaultTimeout = 10f;

    public const string Quit = "quit";

    private static readonly Dictionary<string, Command> Table = new(StringComparer.OrdinalIgnoreCase)
    {
        ["wait"] = new("SECONDS", [1], a => Act(a.Seconds(0), (r, s) => r.Driver.Seconds(s))),
        ["frames"] = new("N", [1], a => Act(a.Frames(0), (r, n) => r.Driver.Frames(n))),
        ["wait-for"] = new("NAME [SECONDS]", [1, 2], a => Act((Name: a[0], Timeout: a.Count > 1 ? a.Seconds(1) : DefaultTimeout), (r, w) => r.WaitShown(w.Name, w.Timeout))),
        ["click"] = new("NAME", [1], a => Act(a[0], (r, name) => r.Click(name))),
        ["press"] = new("X Y", [2], a => Act(a.Point(0), (r, p) => r.Driver.World.Press(p))),
        ["move"] = new("X Y [FRAMES]", [2, 3], a => Act((To: a.Point(0), Frames: a.Frames(2)), (r, m) => r.Driver.World.MoveTo(m.To, m.Frames))),
        ["release"] = new("[X Y]", [0, 2], a => a.Count == 0 ? r => r.Driver.World.Release() : Act(a.Point(0), (r, p) => r.Driver.World.Release(p))),
        ["drag"] = new("X1 Y1 X2 Y2 [FRAMES]", [4, 5], a => Act((From: a.Point(0), To: a.Point(2), Frames: a.Frames(4, 10)), (r, d) => r.Driver.World.Drag(d.From, d.To, d.Frames))),
        ["canvas-press"] = new("X Y", [2], a => Act(a.Point(0), (r, p) => r.Driver.PressAt(p))),
        ["canvas-move"] = new("X Y [FRAMES]", [2, 3], a => Act((To: a.Point(0), Frames: a.Frames(2)), (r, m) => r.Driver.MoveAt(m.To, m.Frames))),
        ["canvas-release"] = new("[X Y]", [0, 2], a => a.Count == 0 ? r => r.Driver.Release() : Act(a.Point(0), CanvasRelease)),
        ["canvas-drag"] = new("X1 Y1 X2 Y2 [FRAMES]", [4, 5], a => Act((From: a.Point(0), To: a.Point(2), Frames: a.Frames(4, 10)), (r, d) => r.Driver.DragAt(d.From, d.To - d.From, d.Frames))),
        ["wheel"] = new("NAME NOTCHES", [2], a => Act((Name: a[0], Notches: a.Notches(1)), (r, w) => r.Wheel(w.Name, w.Notches))),
        ["key"] = new("KEY", [1], a => Act(a.Key(0), (r, k) => r.Driver.PressKey(k))),
        ["back"] = new(string.Empty, [0], _ => r => r.Driver.PressKey(Key.Back)),
        ["expect"] = new("NAME TEXT", [2], a => Act((Name: a[0], Text: a[1]), (r, e) => r.Expect(e.Name, e.Text))),
        ["shot"] = new("NAME", [1], a => Act(a.ShotFile(0), (r, file) => r.Shot(file))),
        [Quit] = new(string.Empty, [0], _ => _ => ScriptRun.Quit()),
    };

    /// <summary>What a line of words does; throws <see cref="ScriptSyntaxException"/> when it fits no command.</summary>
    public static Action<ScriptRun> Read(IReadOnlyList<string> words)
    {
        if (!Table.TryGetValue(words[0], out var command))
        {
            throw new ScriptSyntaxException($"'{words[0]}' is not a command; commands: {string.Join(", ", Table.Keys)}");
        }

        var args = new ScriptArgs(words.Skip(1).ToList());
        if (!command.Counts.Contains(args.Count))
        {
            throw new ScriptSyntaxException(command.Usage.Length == 0
                ? $"'{words[0]}' takes no arguments"
                : $"'{words[0]}' takes {command.Usage}");
        }

        return command.Parse(args);
    }

    // Arguments are read once, when the script is parsed, so a bad one is refused before the run starts.
    private static Action<ScriptRun> Act<T>(T value, Action<ScriptRun, T> act) => r => act(r, value);

    private static void CanvasRelease(ScriptRun run, System.Numerics.Vector2 at)
    {
        run.Driver.Input.Pointer = at;
        run.Driver.Release();
    }

    /// <summary>A command: its arguments as shown to the writer, how many words it may take, and how it reads them.</summary>
    private sealed record Command(string Usage, int[] Counts, Func<ScriptArgs, Action<ScriptRun>> Parse);
}
