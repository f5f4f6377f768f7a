using System.Text;
using System.Text.RegularExpressions;

namespace Zelbo;

/// <summary>Crash-report frames: a stack-trace text split into class, method, file and line per frame.</summary>
internal static class StackTraceText
{
    public const string FilenameUnknown = "<filename unknown>";
    public const string FrameArgsRegex = @"\s?\(.*\)";
    public const string FrameRegexWithoutFileInfo = @"(?<class>[^\s]+)\.(?<method>[^\s\.]+)" + FrameArgsRegex;
    public const string FrameRegexWithFileInfo = FrameRegexWithoutFileInfo + @" .*[/|\\](?<file>.+):(?<line>\d+)";

    private static readonly string[] StringDelimiters = [Environment.NewLine];

    public static Dictionary<string, string>? ParseFrame(string regex, string frame)
    {
        var match = Regex.Match(frame, regex);
        var type = match.Groups["class"];
        var method = match.Groups["method"];
        if (!match.Success || !type.Success || !method.Success)
        {
            return null;
        }

        var file = match.Groups["file"].Success ? match.Groups["file"].Value : type.Value;
        var line = match.Groups["line"].Success ? match.Groups["line"].Value : "0";
        if (file == FilenameUnknown)
        {
            file = type.Value;
            line = "0";
        }

        return new Dictionary<string, string> { ["class"] = type.Value, ["method"] = method.Value, ["file"] = file, ["line"] = line };
    }

    public static Dictionary<string, string>[] Parse(string stackTrace)
    {
        var lines = stackTrace.Split(StringDelimiters, StringSplitOptions.None);
        var regex = Regex.Matches(lines[0], FrameRegexWithFileInfo).Count == 1 ? FrameRegexWithFileInfo
            : Regex.Matches(lines[0], FrameRegexWithoutFileInfo).Count == 1 ? FrameRegexWithoutFileInfo
            : null;
        return regex is null ? [] : [.. lines.Select(l => ParseFrame(regex, l)).OfType<Dictionary<string, string>>()];
    }

    public static string ToText(string stackTrace)
    {
        var text = new StringBuilder();
        foreach (var frame in Parse(stackTrace))
        {
            text.Append($"<{frame["file"]}, L{frame["line"]}> {frame["class"]}:: {frame["method"]}\n");
        }

        return text.ToString();
    }
}
