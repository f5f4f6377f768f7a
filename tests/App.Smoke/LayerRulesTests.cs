namespace App.Smoke;

/// <summary>The game logic never reaches Raylib, and the framework never reaches the game, in the project files or the builds.</summary>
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
        Assert.Contains("System.Runtime", reached);
        Assert.DoesNotContain("Raylib-cs", reached);
        Assert.DoesNotContain("PawSlide.Engine.Raylib", reached);
    }

    [Fact]
    public void Framework_NeverReachesTheGame()
    {
        var framework = Path.Combine(RepoPaths.Root, "src/Framework/Framework.csproj");
        Assert.DoesNotContain(ProjectGraph.References(framework), r => r.Kind == "project" && r.Name == "Game");
        Assert.DoesNotContain("PawSlide.Game", AssemblyReferences.Reached(AppContext.BaseDirectory, "PawSlide.Framework"));
    }

    [Fact]
    public void OnlyTheDesktopBackend_NamesTheRaylibPackage()
    {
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
        Write("Logic/Logic.csproj", """<Project><ItemGroup><ProjectReference Include="..\Helper\Helper.csproj" /></ItemGroup></Project>""");
        Write("Helper/Helper.csproj", """<Project><ItemGroup><ProjectReference Include="../Engine.Raylib/Engine.Raylib.csproj" /></ItemGroup></Project>""");
        Write("Engine.Raylib/Engine.Raylib.csproj", "<Project />");
        Write("Sneaky/Sneaky.csproj", "<Project />");
        Write("Sneaky/Directory.Build.props", """<Project><ItemGroup><PackageReference Include="Raylib-cs" /></ItemGroup></Project>""");
        Write("Clean/Clean.csproj", """<Project><ItemGroup><PackageReference Include="xunit" /></ItemGroup></Project>""");

        Assert.Single(ProjectGraph.RaylibReferences(fixture.File("Logic/Logic.csproj")));
        Assert.Single(ProjectGraph.RaylibReferences(fixture.File("Sneaky/Sneaky.csproj")));
        Assert.Empty(ProjectGraph.RaylibReferences(fixture.File("Clean/Clean.csproj")));
    }

    private void Write(string relative, string content)
    {
        var path = fixture.File(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }
}
