/*
 * Loads assets through counted handles and follows the count down to zero. Names are looked up
 * below the Catalog root: a template registered as Catalog/Font/Font_th is loaded as Font/Font_th,
 * and plain content outside that root must not be found.
 */
using Engine.Content;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Content;

/// <summary>The catalogue root: counted handles, release, and names kept inside the root.</summary>
public sealed class CatalogTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Loads_ShareOneAsset_WhichIsDroppedWithItsLastHandle()
    {
        Templates.Register("Catalog/Font/Font_th", () => new GameObject("font"));

        var a = Catalog.Load<Template>("Font/Font_th");
        var b = Catalog.Load<Template>("Font/Font_th");
        Assert.Same(a.Result, b.Result);
        Assert.Equal(2, Catalog.ReferenceCount(typeof(Template), "Font/Font_th"));

        Assert.True(Catalog.Release(a));
        // The handle is already spent; a second release must not take away the count held by b.
        Assert.False(Catalog.Release(a));
        Assert.False(((Template)b.Result!).IsDestroyed);
        Assert.True(Catalog.ReleaseInstance((Template)b.Result!));

        Assert.True(((Template)b.Result!).IsDestroyed);
        Assert.Equal(0, Catalog.ReferenceCount(typeof(Template), "Font/Font_th"));
    }

    [Theory]
    [InlineData("Table/Cats")]
    [InlineData("../Outside")]
    public void Miss_OrNameOutsideTheRoot_GivesAnEmptyHandle(string name)
    {
        // Both names point at files that exist outside the Catalog root, so a lookup that left the
        // root would find something.
        content.Write("Outside.txt", "built-in, not catalogue");
        content.Write("Table/Cats.csv", "built-in only");

        var handle = Catalog.Load<string>(name);

        Assert.Null(handle.Result);
        Assert.False(handle.IsValid);
        Assert.False(Catalog.Release(handle));
    }
}
