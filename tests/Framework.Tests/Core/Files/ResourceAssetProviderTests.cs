/*
 * Checks loading of stored assets by name and optional path, and the scene objects, sound sources
 * and textures made from them. Files go into a temporary content folder, while templates are
 * registered as builder functions; the provider is then asked for a path and name, and misses are
 * read from the captured log. A missing asset gives null or leaves the target as it was, and does
 * not throw.
 */
using Engine.Audio;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Core.Files;

/// <summary>Stored assets by name: the logged misses, exact copy names, sound sources and textures.</summary>
public sealed class ResourceAssetProviderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempContent content = new();
    private readonly LogCapture log = new();
    /// <summary>
    /// Templates are registered through a static call and not removed here, so a random prefix
    /// keeps one test's names from meeting another's.
    /// </summary>
    private readonly string prefix = "ResourceTests" + Guid.NewGuid().ToString("N");

    public void Dispose()
    {
        log.Dispose();
        content.Dispose();
    }

    [Theory]
    [InlineData("", "", "[TORVA::ResourceAssetProvider] Load:: name=")]
    [InlineData("", "UI", "[TORVA::ResourceAssetProvider] Load:: path=UI, name=")]
    [InlineData("Nope", "", "[TORVA::ResourceAssetProvider] Load:: not loaded, name=Nope")]
    [InlineData("Nope", "UI", "[TORVA::ResourceAssetProvider] Load:: not loaded, path=UI, name=Nope")]
    public void Load_MissOrEmptyName_LogsAndGivesNone(string name, string path, string error)
    {
        // The path part appears in the message only when a path was given, and an empty name is
        // logged without the words "not loaded".
        Assert.Null(ResourceAssetProvider.Load<string>(name, path));

        Assert.Equal([error], log.Errors);
    }

    [Fact]
    public void Load_UnderAPath_ReadsPathSlashName()
    {
        content.Write("UI/Greeting.txt", "hello");

        Assert.Equal("hello", ResourceAssetProvider.Load<string>("Greeting", "UI"));
    }

    [Fact]
    public void CreateSceneObject_CopiesTheTemplateUnderTheParent_NamedExactlyLikeIt()
    {
        // The builder names its object "built", so finding "Badge" on the copy shows that the name
        // comes from the request.
        Templates.Register(prefix + "/Badge", () => new GameObject("built"));
        var parent = new GameObject("parent").Transform;

        var copy = ResourceAssetProvider.CreateSceneObject(parent, "Badge", prefix);

        Assert.NotNull(copy);
        Assert.Equal("Badge", copy.Name);
        Assert.Same(parent, copy.Transform.Parent);
        Assert.Null(ResourceAssetProvider.CreateSceneObject(parent, "Missing", prefix));
    }

    [Fact]
    public void CreateSoundSource_GivesAStoppedSourceThatWillNotPlayOnStart()
    {
        Templates.Register(prefix + "/Chime", () =>
        {
            var go = new GameObject("chime");
            go.AddComponent<SoundSource>().Clip = "SFX_Chime";
            return go;
        });

        var source = ResourceAssetProvider.CreateSoundSource(null, "Chime", prefix);
        // A frame has to pass so that a source set to play on start would have had its chance to
        // begin.
        host.RunFrames(1);

        Assert.NotNull(source);
        Assert.False(source.PlayOnStart);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void CreateSoundSource_WithoutASource_LogsAndLeavesTheCopy()
    {
        Templates.Register(prefix + "/Silent", () => new GameObject("silent"));

        Assert.Null(ResourceAssetProvider.CreateSoundSource(null, "Silent", prefix));

        Assert.Equal([$"[TORVA::ResourceAssetProvider] CreateSoundSource:: obj.SoundSource is null, path={prefix}, name=Silent"], log.Errors);
        // The copy stays in the scene although the caller gets null and so holds no reference to
        // it.
        Assert.NotNull(GameObject.Find("Silent"));
    }

    [Fact]
    public void SetTexture_ShowsAFoundTexture_AMissOnlyLogs()
    {
        content.Write("Art/Paw.png", TinyPng.Make(3, 2));
        var widget = new GameObject("w").AddComponent<UiTexture>();

        ResourceAssetProvider.SetTexture(widget, "Paw", "Art");
        var shown = widget.Texture;
        ResourceAssetProvider.SetTexture(widget, "Gone", "Art");

        // With no texture shown both parts are null, so the comparison fails instead of throwing.
        Assert.Equal((3, 2), (shown?.Width, shown?.Height));
        Assert.Same(shown, widget.Texture);
        Assert.Single(log.Errors);
    }
}
