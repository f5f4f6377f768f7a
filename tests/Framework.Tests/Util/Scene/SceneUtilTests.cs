/*
 * Checks the scene utilities that answer questions about objects (are they active, do they carry a
 * tag, is their layer in a mask), along with material colours and the number texts. Most tests
 * work on objects directly after creating them, while the sprite test runs a frame through the
 * host and reads the resulting draw list. Tests that depend on a culture set it themselves and put
 * it back afterwards.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Content;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;
using Engine.World;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Util.Scene;

/// <summary>Activity tests, the tag finder, layer masks, material colours and number texts.</summary>
public sealed class SceneUtilTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void GetActive_NeedsAnAliveEnabledBehaviourOnAnActiveObject()
    {
        var go = new GameObject("go");
        var behaviour = go.AddComponent<HookJournal>();
        Assert.True(SceneObjectUtil.GetActive(behaviour));

        // Disabling the behaviour makes only the behaviour count as inactive; its object stays
        // active.
        behaviour.Enabled = false;
        Assert.False(SceneObjectUtil.GetActive(behaviour));
        Assert.True(SceneObjectUtil.GetActive(go));

        // The C# references outlive the destroyed object, so GetActive has to answer false for
        // them instead of failing.
        GameObject.Destroy(go);
        Assert.False(SceneObjectUtil.GetActive(go));
        Assert.False(SceneObjectUtil.GetActive(go.Transform));
        // The cast picks the GameObject overload, since a bare null does not say which one is
        // meant.
        Assert.False(SceneObjectUtil.GetActive((GameObject?)null));
    }

    [Fact]
    public void GetTransformWithTag_AllOrOnlyTheParentsDirectChildren()
    {
        var parent = new GameObject("parent");
        var direct = new GameObject("direct", parent.Transform) { Tag = "Coin" };
        var deep = new GameObject("deep", direct.Transform) { Tag = "Coin" };
        var loose = new GameObject("loose") { Tag = "Coin" };

        // OrderBy is stable and puts false before true, so it moves "loose" to the end wherever
        // the finder placed it, and leaves the order of the other two as found.
        Assert.Equal([direct.Transform, deep.Transform, loose.Transform], Finder.GetTransformWithTag("Coin").OrderBy(t => t.GameObject.Name == "loose"));
        Assert.Equal([direct.Transform], Finder.GetTransformWithTag("Coin", parent.Transform));
        GameObject.Destroy(parent);
        // A destroyed parent no longer limits the search. Its children are gone with it, so only
        // the loose object is left.
        Assert.Equal([loose.Transform], Finder.GetTransformWithTag("Coin", parent.Transform));
    }

    /// <summary>
    /// Layer numbers wrap at 32: 33 &amp; 31 is 1, so layer 33 tests the same bit as layer 1.
    /// </summary>
    [Theory]
    [InlineData(0b10, 1, true)]
    [InlineData(0b10, 33, true)]
    [InlineData(0b10, 2, false)]
    public void LayerMask_TestsTheLayersBit(int mask, int layer, bool expected)
    {
        var go = new GameObject("go") { Layer = layer & 31 };

        Assert.Equal(expected, mask.Contains(layer));
        Assert.Equal(expected, mask.Contains(go));
        Assert.Equal(expected, mask.Contains(go.AddComponent<CircleCollider2D>()));
    }

    [Fact]
    public void MaterialColour_AlphaAndBrightness()
    {
        var material = new Material();
        material.SetColor(new Color(0.2f, 0.4f, 0.6f, 0.8f));

        material.SetAlpha(0.5f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), material.Color);
        // Brightness writes one value to red, green and blue and keeps the alpha set before.
        material.SetBrightness(0.3f);
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 0.5f), material.Color);
    }

    [Fact]
    public void AMaterialTintsItsSprite()
    {
        var renderer = new GameObject("r").AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(new Engine.Content.Texture("t", string.Empty, 10, 10));
        renderer.Material.SetColor(new Color(1f, 0.5f, 1f, 0.5f));
        Camera.CreateWorld();

        // The draw list is read only after a frame has run with a camera and a sprite in place.
        host.RunFrames(1);

        Assert.Equal(new Color(1f, 0.5f, 1f, 0.5f), host.Runtime.DrawList[0].Color);
    }

    [Fact]
    public void InvariantTexts_IgnoreTheDevicesCulture()
    {
        // German writes a decimal comma and groups with dots, so a helper that used the current
        // culture would give different texts here.
        using var culture = new CultureScope("de-DE");

        Assert.Equal("1234.57", 1234.5678f.ToStringIC(2));
        // This is the float next above 90, written with seven significant digits.
        Assert.Equal("90.00001", 90.0000076f.ToStringIC());
        Assert.Equal(1.5f, "1.5".ParseFloatIC());
        Assert.Equal(2.25, "2.25".ParseDoubleIC());
        Assert.Throws<FormatException>(() => "1,5x".ParseFloatIC());
    }

    [Fact]
    public void DeviceTexts_UseTheKeptCultureOnceTheFormatWasFixed()
    {
        GlobalizationUtil._TestSetCultureInfo(new CultureInfo("de-DE"), true);
        try
        {
            Assert.Equal("1.234.567", 1234567.ToStringC("N0"));
            Assert.Equal("12.345.678.901", new BigInteger(12345678901).ToStringC("N0"));
        }
        finally
        {
            // The culture set above is static state, so it is reset even when an assertion fails;
            // otherwise it would reach later tests.
            GlobalizationUtil._TestSetCultureInfo(null, false);
        }
    }
}
