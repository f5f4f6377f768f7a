/*
 * Guards the project's layering from several sides: references in project files, references of
 * built assemblies, namespace use inside the engine and the place of each game source file. Each
 * check leans on a helper that returns what it found, and an empty result means the rule holds.
 * Because a broken helper would also return nothing, other tests run the helpers on small made-up
 * projects, files and graphs with known offences. Those made-up files are written through Write
 * into a temporary folder that Dispose removes.
 */
namespace App.Smoke;

/// <summary>
/// The game logic never reaches Raylib, and the framework never reaches the game, in the project files or the
/// builds; the engine's namespaces use one another one way only; the game's files sit in their subsystem folders.
/// </summary>
public sealed class LayerRulesTests : IDisposable
{
    private readonly TempFolder fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData("src/Engine/Engine.csproj")]
    [InlineData("src/Framework/Framework.csproj")]
    [InlineData("src/Game/Game.csproj")]
    public void GameLogicProject_ReachesNoRaylib(string project)
    {
        Assert.Empty(ProjectGraph.RaylibReferences(Path.Combine(RepoPaths.Root, project)));
    }

    [Theory]
    [InlineData("PawSlide.Engine")]
    [InlineData("PawSlide.Framework")]
    [InlineData("PawSlide.Game")]
    public void GameLogicAssembly_ReferencesNoRaylib(string assembly)
    {
        var reached = AssemblyReferences.Reached(AppContext.BaseDirectory, assembly);
        // Proves that the walk found something: on an empty set the two checks below would pass
        // without testing anything.
        Assert.Contains("System.Runtime", reached);
        Assert.DoesNotContain("Raylib-cs", reached);
        Assert.DoesNotContain("PawSlide.Engine.Raylib", reached);
    }

    [Fact]
    public void Framework_NeverReachesTheGame()
    {
        var framework = Path.Combine(RepoPaths.Root, "src/Framework/Framework.csproj");
        // The project file and the built assembly are checked separately, since a reference could
        // show in one and not in the other.
        Assert.DoesNotContain(ProjectGraph.References(framework), r => r.Kind == "project" && r.Name == "Game");
        Assert.DoesNotContain("PawSlide.Game", AssemblyReferences.Reached(AppContext.BaseDirectory, "PawSlide.Framework"));
    }

    [Fact]
    public void OnlyTheDesktopBackend_NamesTheRaylibPackage()
    {
        // References also yields entries declared in other files the project reaches, so r.From ==
        // p keeps only the projects that name the package themselves. Without it, a project that
        // gets Raylib through Engine.Raylib could be listed too. Paths under obj are left out, and
        // separators become '/' so the expected list is the same on every system.
        var naming = Directory.EnumerateFiles(RepoPaths.Root, "*.csproj", SearchOption.AllDirectories)
            .Where(p => !p.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Where(p => ProjectGraph.References(p).Any(r => r.From == p && r.Kind == "package" && r.Name == "Raylib-cs"))
            .Select(p => Path.GetRelativePath(RepoPaths.Root, p).Replace('\\', '/'));
        // The bare window is the benchmarks' yardstick, outside the game.
        Assert.Equal(["bench/BareWindow/BareWindow.csproj", "src/Engine.Raylib/Engine.Raylib.csproj"], naming.Order());
    }

    [Fact]
    public void RaylibReferences_FindsRaylibBehindOtherProjectsAndBuildFiles()
    {
        // Logic reaches Engine.Raylib only through Helper, and its Include uses backslashes, so
        // both the indirect step and the Windows separator must be followed.
        Write("Logic/Logic.csproj", """<Project><ItemGroup><ProjectReference Include="..\Helper\Helper.csproj" /></ItemGroup></Project>""");
        Write("Helper/Helper.csproj", """<Project><ItemGroup><ProjectReference Include="../Engine.Raylib/Engine.Raylib.csproj" /></ItemGroup></Project>""");
        Write("Engine.Raylib/Engine.Raylib.csproj", "<Project />");
        Write("Sneaky/Sneaky.csproj", "<Project />");
        // Sneaky's own project file is empty; the package comes from the Directory.Build.props
        // beside it, which must count as its reference.
        Write("Sneaky/Directory.Build.props", """<Project><ItemGroup><PackageReference Include="Raylib-cs" /></ItemGroup></Project>""");
        Write("Clean/Clean.csproj", """<Project><ItemGroup><PackageReference Include="xunit" /></ItemGroup></Project>""");

        Assert.Single(ProjectGraph.RaylibReferences(fixture.File("Logic/Logic.csproj")));
        Assert.Single(ProjectGraph.RaylibReferences(fixture.File("Sneaky/Sneaky.csproj")));
        Assert.Empty(ProjectGraph.RaylibReferences(fixture.File("Clean/Clean.csproj")));
    }

    [Fact]
    public void GameSources_LieInTheirSubsystemFolderAndNamespace()
    {
        Assert.Empty(GameLayout.Offences(Path.Combine(RepoPaths.Root, "src/Game"), "Game"));
    }

    /// <summary>
    /// Four of the eight files offend. Kept.cs passes because of its Zelbo namespace, Global.cs
    /// because it declares none, and Generated.cs because obj is skipped. Block.cs declares two
    /// namespaces and is reported only for the second, so each declaration is judged on its own.
    /// </summary>
    [Fact]
    public void GameLayout_FindsStrayFilesAndForeignNamespaces()
    {
        Write("Views/Board/Right.cs", "namespace Game.Views.Board;");
        Write("Data/Kept.cs", "namespace Zelbo.EventBusSystem;\npublic class Kept;");
        Write("Data/Tables/Global.cs", "public class Global;");
        Write("Puzzle/Templates/Stale.cs", "namespace Game.Views;");
        Write("Loose.cs", "public class Loose;");
        Write("Widgets/Button.cs", "namespace Game.Widgets;");
        Write("Play/Block.cs", "namespace Game.Play\n{\n}\nnamespace Game.Other\n{\n}");
        Write("obj/Debug/Generated.cs", "namespace Elsewhere;");

        var offences = GameLayout.Offences(fixture.Path, "Game");

        // The order in which files are enumerated is not guaranteed, so the offences are sorted
        // before the comparison.
        Assert.Equal(
            [
                "Loose.cs: outside the subsystem folders",
                "Play/Block.cs: namespace Game.Other, expected Game.Play",
                "Puzzle/Templates/Stale.cs: namespace Game.Views, expected Game.Puzzle.Templates",
                "Widgets/Button.cs: outside the subsystem folders",
            ],
            offences.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void EngineNamespaces_FormAOneWayGraph()
    {
        var graph = NamespaceGraph.Of(typeof(Engine.Hosting.EngineRuntime).Assembly);

        // A known edge must be present, or an empty graph would pass the cycle check for the wrong
        // reason.
        Assert.Contains("Engine.UI", graph["Engine.Hosting"]);
        Assert.Empty(NamespaceGraph.FindCycle(graph));
    }

    /// <summary>
    /// An expected cycle starts and ends with the same namespace, so "A&gt;B B&gt;A" gives A, B, A.
    /// The last row puts the cycle in a part that cannot be reached from A, so a search from the
    /// first node alone would miss it.
    /// </summary>
    public static TheoryData<string, string[]> Graphs => new()
    {
        { "A>B B>C", [] },
        { "A>B A>C B>C", [] },
        { "A>B B>A", ["A", "B", "A"] },
        { "A>B B>C C>A", ["A", "B", "C", "A"] },
        { "A>B C>D D>C", ["C", "D", "C"] },
    };

    [Theory]
    [MemberData(nameof(Graphs))]
    public void FindCycle_NamesTheNamespacesOfACycle(string edges, string[] cycle)
    {
        // Groups the edges by their source: "A>B A>C B>C" becomes A to {B, C} and B to {C}. C gets
        // no key of its own, so FindCycle must accept a target that is missing from the
        // dictionary.
        var graph = edges.Split(' ').Select(e => e.Split('>')).GroupBy(e => e[0], e => e[1])
            .ToDictionary(g => g.Key, g => (IReadOnlySet<string>)g.ToHashSet());

        Assert.Equal(cycle, NamespaceGraph.FindCycle(graph));
    }

    [Fact]
    public void NamespaceGraph_SeesUsesInSignaturesAndInMethodBodies()
    {
        var graph = NamespaceGraph.Of(typeof(Engine.Hosting.EngineRuntime).Assembly);

        // A field type (Transform in Scene) and calls inside bodies (Time in Timing) both count.
        Assert.Contains("Engine.Scene", graph["Engine.UI"]);
        Assert.Contains("Engine.Timing", graph["Engine.Routines"]);
        // The reverse of the first edge must be absent, which shows that the graph keeps the
        // direction of use.
        Assert.DoesNotContain("Engine.UI", graph["Engine.Scene"]);
    }

    private void Write(string relative, string content)
    {
        // The parent folder has to exist before the write, as File.WriteAllText does not create
        // it.
        File.WriteAllText(Engine.Files.ParentFolder.Ensure(fixture.File(relative)), content);
    }
}
