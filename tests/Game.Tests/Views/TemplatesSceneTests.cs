/*
 * Registers the templates scene, loads it by name, runs three frames and then judges the last
 * frame by the texture paths it drew.
 */
using Engine.Scene;
using Game.Views;

namespace Game.Tests.Views;

/// <summary>The templates scene builds on the headless host as the window shows it.</summary>
public sealed class TemplatesSceneTests : IDisposable
{
    private readonly TemplateHost world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Scene_Loads_WithoutAnError_AndDrawsEveryBlockAndTheDressedCat()
    {
        Scenes.Register(TemplatesScene.Name, TemplatesScene.Build);

        Assert.True(Scenes.Load(TemplatesScene.Name));
        world.Host.RunFrames(3);

        Assert.Empty(world.Log.Errors);
        var drawn = world.Host.Render.LastFrame.Select(c => c.Texture?.Path).ToList();
        // An exact count, so a block that is missing or drawn twice fails. Draws without a texture
        // give a null path and are not counted.
        Assert.Equal(TemplatesScene.Blocks.Count, drawn.Count(p => p?.StartsWith(TemplatesScene.Theme, StringComparison.Ordinal) == true));
        Assert.Contains("Items/face_023", drawn);
        Assert.Contains("Box/box_003_base", drawn);
        Assert.Contains("UI/Board/Coin", drawn);
    }
}
