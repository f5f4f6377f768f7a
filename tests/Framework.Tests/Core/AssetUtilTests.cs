/*
 * Checks how AssetUtil loads, records, releases, copies and looks up objects, using a headless
 * host and a temporary content folder. xUnit builds a new instance of the class for each test
 * case, so the host and folder are fresh each time. The recorded lists belong to AssetUtil itself
 * and outlive a test, so most tests measure growth from the counts taken at construction. A test
 * first writes files or registers template factories, then calls AssetUtil and checks the result
 * together with the recorded lists, reference counts or scene roots.
 */
using System.Numerics;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Meshes;
using Engine.Scene;
using Zelbo;

namespace Framework.Tests.Core;

/// <summary>Loading by name from the content folder, then the catalogue; recording and release; copies and shapes.</summary>
public sealed class AssetUtilTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host and the content folder exist before
    /// the two counts below are taken.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly TempContent content = new();
    private readonly int templatesBefore = AssetUtil.RecordedTemplates.Count;
    private readonly int handlesBefore = AssetUtil.RecordedHandles.Count;

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Growth of the shared list since this test began: 2 entries before and 5 now reads as 3. It
    /// turns negative if a sweep removes entries that were there before.
    /// </summary>
    private int NewTemplates => AssetUtil.RecordedTemplates.Count - templatesBefore;

    private int NewHandles => AssetUtil.RecordedHandles.Count - handlesBefore;

    /// <summary>
    /// Null and empty names give the same message, with nothing after "res=". The other two cases
    /// name what was asked for.
    /// </summary>
    [Theory]
    [InlineData(null, "[ZELBO::AssetUtil] Load:: res=")]
    [InlineData("", "[ZELBO::AssetUtil] Load:: res=")]
    [InlineData("Table/Missing", "[ZELBO::AssetUtil] Load:: not loaded, res=Table/Missing")]
    [InlineData("../Top", "[ZELBO::AssetUtil] Load:: not loaded, res=../Top")]
    public void Miss_LogsTheExactError_RecordsNothing(string? res, string error)
    {
        // This file really exists one level above Catalog, so "../Top" has something to reach. The
        // null result therefore shows that the path is refused, not merely that a file is absent.
        content.Write("Top.txt", "outside the catalogue");
        using var log = new LogCapture();

        Assert.Null(AssetUtil.Load<string>(res, canUnload: true));

        // Comparing the whole list also fails the test if a second error is logged.
        Assert.Equal([error], log.Errors);
        Assert.Equal((0, 0), (NewTemplates, NewHandles));
    }

    [Fact]
    public void BuiltInComesFirst_AndIsNeverRecorded()
    {
        // The same name exists in both places with different text, so the text that comes back
        // tells which place was used.
        content.Write("Table/Cats.csv", "built-in");
        content.Write("Catalog/Table/Cats.csv", "catalogue");

        Assert.Equal("built-in", AssetUtil.Load<string>("Table/Cats", canUnload: true));
        // Nothing is recorded even though canUnload is true, and the zero count below shows that
        // the catalogue holds no reference either.
        Assert.Equal(0, NewHandles);
        Assert.Equal(0, Catalog.ReferenceCount(typeof(string), "Table/Cats"));
    }

    [Fact]
    public void CatalogueAsset_LoadedForUnloading_IsReleasedByTheSweep()
    {
        content.Write("Catalog/Table/Cats.csv", "catalogue");
        content.Write("Catalog/Table/Kept.csv", "kept");

        Assert.Equal("catalogue", AssetUtil.Load<string>("Table/Cats", canUnload: true));
        Assert.Equal("kept", AssetUtil.Load<string>("Table/Kept", canUnload: false));
        // Two catalogue loads leave one handle: only the load with canUnload true is recorded, and
        // the sweep works from that record. This is why Table/Kept still has its one reference
        // afterwards.
        Assert.Equal(1, NewHandles);

        AssetUtil.UnloadUnusedAssets();

        Assert.Equal(0, Catalog.ReferenceCount(typeof(string), "Table/Cats"));
        Assert.Equal(1, Catalog.ReferenceCount(typeof(string), "Table/Kept"));
        // The sweep empties the whole list, including entries from before this test, so the list
        // is checked directly. NewHandles could be negative here.
        Assert.Empty(AssetUtil.RecordedHandles);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void CatalogueTemplate_IsRecordedOncePerLoad_OnlyWhenUnloadable(bool canUnload, int recorded)
    {
        // The factory stands in for a content file, and the Catalog/ prefix places the template in
        // the catalogue, although it is loaded without that prefix.
        Templates.Register("Catalog/Font/Font_ko", () => new GameObject("font"));

        for (var i = 0; i < 3; i++)
        {
            Assert.NotNull(AssetUtil.Load<Template>("Font/Font_ko", canUnload));
        }

        // The list holds one entry per load, not per template: three loads of one name give 3
        // entries, or 0 when canUnload is false.
        Assert.Equal(recorded, NewTemplates);
        Assert.Equal(0, NewHandles);
    }

    [Fact]
    public void CatalogueSettings_AreReturnedButNeverRecorded()
    {
        // The file lies under Catalog/Settings, yet the load below gives only the bare name, so
        // the folder has to come from the requested type.
        content.Write("Catalog/Settings/DefaultTuning.json", """{ "packs": 3 }""");

        Assert.Equal(3, AssetUtil.Load<DefaultTuning>("DefaultTuning", canUnload: true)?.packs);
        Assert.Equal((0, 0), (NewTemplates, NewHandles));
    }

    [Fact]
    public void Unload_ReleasesEachLoadOfATemplate_TheSweepForgetsTemplatesOnlyOnceReleased()
    {
        Templates.Register("Catalog/Font/Font_ja", () => new GameObject("font"));
        var first = AssetUtil.Load<Template>("Font/Font_ja", canUnload: true)!;
        var second = AssetUtil.Load<Template>("Font/Font_ja", canUnload: true)!;

        // Both loads are still held, so this sweep must neither destroy the template nor drop its
        // two entries.
        AssetUtil.UnloadUnusedAssets();
        Assert.True(EngineObject.IsAlive(first));
        Assert.Equal(2, NewTemplates);

        // The null entry has to be passed over without an exception. Giving back the first load
        // must leave the second alive.
        AssetUtil.Unload([first, null]);
        Assert.True(EngineObject.IsAlive(second));
        AssetUtil.Unload([second]);
        // Unload releases and the sweep tidies the record, so the sweep has to come after both
        // releases for the entry to be gone.
        AssetUtil.UnloadUnusedAssets();

        Assert.False(EngineObject.IsAlive(first));
        Assert.DoesNotContain(first, AssetUtil.RecordedTemplates);
    }

    [Theory]
    [InlineData("Cat/Cat_001", "Cat_001")]
    [InlineData("Cushion", "Cushion")]
    public void InstantiateByPath_NamesTheCopyAfterThePathsLastPart(string path, string name)
    {
        // The factory names its object "built", so the expected name can only come from the path.
        Templates.Register(path, () => new GameObject("built"));

        Assert.Equal(name, AssetUtil.Instantiate(path, null)?.Name);
    }

    [Fact]
    public void InstantiateByPath_Missing_CreatesNothing()
    {
        // Counted beforehand so that an empty object left in the scene by the failed call would
        // show up.
        var roots = host.Runtime.Registry.Roots.Count;

        Assert.Null(AssetUtil.Instantiate("Cat/Cat_404", null, Vector3.One, Vector3.Zero));
        Assert.Equal(roots, host.Runtime.Registry.Roots.Count);
    }

    [Fact]
    public void Instantiate_PlacesTheCopyInTheWorld_AndKeepsItThereUnderTheParent()
    {
        Templates.Register("Block/Wood", () => new GameObject("built"));
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        var template = AssetUtil.Load<Template>("Block/Wood", canUnload: true)!;

        // Position and angles are given in world space. With the parent at x = 10 and neither
        // turned nor scaled, world x = 1 becomes local 1 - 10 = -9, while y and z stay the same.
        var copy = AssetUtil.Instantiate(template, parent.Transform, new Vector3(1f, 2f, 3f), new Vector3(0f, 0f, 90f));

        Assert.Equal("Wood", copy.Name);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(new Vector3(-9f, 2f, 3f), copy.Transform.LocalPosition);
        // World values are worked out again through the parent and the rotation, so they are
        // compared with a small tolerance.
        AssertNear(new Vector3(1f, 2f, 3f), copy.Transform.Position);
        AssertNear(new Vector3(0f, 0f, 90f), copy.Transform.EulerAngles);
    }

    [Theory]
    [InlineData(null, "GameObject")]
    [InlineData("", "GameObject")]
    [InlineData("Anchor", "Anchor")]
    public void CreateEmpty_KeepsTheEngineDefaultNameForNoName(string? name, string expected)
    {
        var parent = new GameObject("parent");

        var go = AssetUtil.CreateEmpty(name, parent.Transform, new Vector3(0f, 4f, 0f), Vector3.Zero);

        Assert.Equal(expected, go.Name);
        Assert.Same(parent.Transform, go.Transform.Parent);
        Assert.Equal(new Vector3(0f, 4f, 0f), go.Transform.Position);
    }

    [Fact]
    public void PrimitiveMesh_IsMadeOnceAndShared_WithoutLeavingTheTemporaryShape()
    {
        var mesh = AssetUtil.GetPrimitiveMesh(PrimitiveType.Capsule);

        Assert.Same(mesh, AssetUtil.GetPrimitiveMesh(PrimitiveType.Capsule));
        // An empty root list shows that the shape used to obtain the mesh is already gone, without
        // a frame having to run.
        Assert.Empty(host.Runtime.Registry.Roots);
        // Triangles is a flat list of vertex indices, three to a triangle, so its length must
        // divide by 3 and each index must point at an existing vertex.
        Assert.Equal(0, mesh.Triangles.Count % 3);
        Assert.All(mesh.Triangles, t => Assert.InRange(t, 0, mesh.Vertices.Count - 1));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void CreatePrimitive_CarriesAColliderOnlyWhenAsked(bool withCollider, bool hasCollider)
    {
        var shape = AssetUtil.CreatePrimitive(PrimitiveType.Cube, withCollider);

        Assert.Equal("Cube", shape.Name);
        Assert.NotNull(shape.GetComponent<MeshRenderer>());
        // A cube has 6 faces with 4 corners each, and the faces do not share vertices, which gives
        // 24.
        Assert.Equal(24, shape.GetComponent<MeshFilter>()?.SharedMesh?.Vertices.Count);
        Assert.Equal(hasCollider, shape.GetComponent<ShapeCollider>() is not null);
    }

    [Fact]
    public void GetOrCreateTransform_FindsByNameOrPath_ElseCreatesByTheLastPart()
    {
        var ui = new GameObject("UI");
        var popups = new GameObject("Popups", ui.Transform);

        Assert.Same(popups.Transform, AssetUtil.GetOrCreateTransform("UI/Popups"));
        // A bare name also finds an object that is not at the root.
        Assert.Same(popups.Transform, AssetUtil.GetOrCreateTransform("Popups"));

        // Nothing matches, so only "Board" is made, at the root. The "World" part of the path
        // creates no parent.
        var made = AssetUtil.GetOrCreateTransform("World/Board");
        Assert.Equal("Board", made.GameObject.Name);
        Assert.Null(made.Parent);
    }

    [Fact]
    public void GetOrCreateTransform_UnderParent_FindsAChildByRelativePath_ElseMakesTheChild()
    {
        var root = new GameObject("root");
        var deep = new GameObject("deep", new GameObject("mid", root.Transform).Transform);

        Assert.Same(deep.Transform, AssetUtil.GetOrCreateTransform("mid/deep", root.Transform));
        var made = AssetUtil.GetOrCreateTransform("new", root.Transform);
        Assert.Same(root.Transform, made.Parent);
        // Asking again returns the child just made, so repeated calls do not pile up duplicates.
        Assert.Same(made, AssetUtil.GetOrCreateTransform("new", root.Transform));
    }

    [Fact]
    public void RenameTransform_RenamesAFoundObject_MissGivesNothing()
    {
        var go = new GameObject("Old");

        Assert.Same(go.Transform, AssetUtil.RenameTransform("Old", "New"));
        Assert.Equal("New", go.Name);
        // The first call took the name "Old" away, so the same lookup now misses and returns null.
        Assert.Null(AssetUtil.RenameTransform("Old", "Again"));
    }

    /// <summary>
    /// Compares by the distance between the two vectors. Angles are treated as plain numbers, so 0
    /// and 360 degrees count as different.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
