using System.Xml.Linq;

namespace App.Smoke;

/// <summary>
/// What a project file pulls in: its package and project references, followed through project references and
/// the Directory.Build files above each project, as MSBuild would.
/// </summary>
public static class ProjectGraph
{
    private static readonly string[] BuildFiles = ["Directory.Build.props", "Directory.Build.targets"];

    /// <summary>Every reference reached from <paramref name="project"/>: (the file that makes it, "package" or "project", name).</summary>
    public static IReadOnlyList<(string From, string Kind, string Name)> References(string project)
    {
        var found = new List<(string, string, string)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var pending = new Stack<string>([Path.GetFullPath(project)]);
        while (pending.Count > 0)
        {
            var file = pending.Pop();
            if (!seen.Add(file) || !File.Exists(file))
            {
                continue;
            }

            var folder = Path.GetDirectoryName(file)!;
            foreach (var e in XDocument.Load(file).Descendants())
            {
                var include = (string?)e.Attribute("Include") ?? (string?)e.Attribute("Update");
                if (include is null)
                {
                    continue;
                }

                if (e.Name.LocalName == "PackageReference")
                {
                    found.Add((file, "package", include));
                }
                else if (e.Name.LocalName == "ProjectReference")
                {
                    var target = Path.GetFullPath(Path.Combine(folder, include.Replace('\\', '/')));
                    found.Add((file, "project", Path.GetFileNameWithoutExtension(target)));
                    pending.Push(target);
                }
            }

            if (file.EndsWith("proj", StringComparison.OrdinalIgnoreCase))
            {
                foreach (var buildFile in BuildFilesAbove(folder))
                {
                    pending.Push(buildFile);
                }
            }
        }

        return found;
    }

    /// <summary>The references that bring Raylib in: its package, or the one project allowed to use it.</summary>
    public static IEnumerable<string> RaylibReferences(string project) =>
        References(project)
            .Where(r => (r.Kind == "package" && r.Name.Equals("Raylib-cs", StringComparison.OrdinalIgnoreCase))
                || (r.Kind == "project" && r.Name.Equals("Engine.Raylib", StringComparison.OrdinalIgnoreCase)))
            .Select(r => $"{r.From}: {r.Kind} {r.Name}");

    private static IEnumerable<string> BuildFilesAbove(string folder)
    {
        for (var dir = new DirectoryInfo(folder); dir is not null; dir = dir.Parent)
        {
            foreach (var name in BuildFiles)
            {
                var path = Path.Combine(dir.FullName, name);
                if (File.Exists(path))
                {
                    yield return path;
                }
            }
        }
    }
}
