namespace Engine.Platform;

/// <summary>
/// The system clipboard's text. The window's backend installs the real one; without a window the text stays inside
/// the process.
/// </summary>
public static class Clipboard
{
    private static string kept = string.Empty;

    public static Func<string> Reader { get; set; } = () => kept;

    public static Action<string> Writer { get; set; } = text => kept = text;

    public static string Text
    {
        get => Reader();
        set => Writer(value ?? string.Empty);
    }
}
