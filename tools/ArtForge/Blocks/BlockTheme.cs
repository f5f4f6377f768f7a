using SkiaSharp;

namespace ArtForge.Blocks;

/// <summary>A block family: its name, the colours of its short and long blocks and the marks each carries.</summary>
public sealed record BlockTheme(int Id, string Word, SKColor Short, SKColor Long, Action<SKCanvas, Strip, SKColor> ShortMarks, Action<SKCanvas, Strip, SKColor> LongMarks)
{
    public string Name => $"T{Id:D3}_{Word}";

    public SKColor ColorFor(int cells) => cells == 2 ? Short : Long;

    public Action<SKCanvas, Strip, SKColor> MarksFor(int cells) => cells == 2 ? ShortMarks : LongMarks;
}
