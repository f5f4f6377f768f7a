using System.Text.RegularExpressions;

namespace App.Smoke;

/// <summary>
/// Where the game's source files may live: under one of its subsystem folders, each file in the namespace of its
/// folder unless it keeps a name the game must keep (the global namespace or <c>Zelbo</c>). Build output is skipped.
/// </summary>
public static partial class GameLayout
{
    public static readonly string[] Subsystems = ["Data", "Flow", "Puzzle", "Play", "Screens", "Panels", "Services", "Views"];

    /// <summary>Every offence under <paramref name="gameRoot"/>, one line each: the file and what is wrong with it.</summary>
    public static IReadOnlyList<string> Offences(string gameRoot, string rootNamespace)
    {
        var offences = new List<string>();
        foreach (var file in Directory.EnumerateFiles(gameRoot, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(gameRoot, file).Replace('\\', '/');
            var folders = relative.Split('/')[..^1];
            if (folders.Length > 0 && folders[0] is "obj" or "bin")
            {
                continue;
            }

            if (folders.Length == 0 || !Subsystems.Contains(folders[0], StringComparer.Ordinal))
            {
                offences.Add($"{relative}: outside the subsystem folders");
                continue;
            }

            var expected = rootNamespace + "." + string.Join('.', folders);
            foreach (Match m in NamespaceDeclaration().Matches(File.ReadAllText(file)))
            {
                var declared = m.Groups[1].Value;
                if (declared != expected && declared != "Zelbo" && !declared.StartsWith("Zelbo.", StringComparison.Ordinal))
                {
                    offences.Add($"{relative}: namespace {declared}, expected {expected}");
                }
            }
        }

        return offences;
    }

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)\s*[;{]", RegexOptions.Multiline)]
    private static partial Regex NamespaceDeclaration();
}
