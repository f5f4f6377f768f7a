using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// Soft clip edges: by default a widget fades by its centre, so a tall row half outside vanishes; a panel that fades
/// by extent keeps such a row whole (the clip rectangle cuts it) and lets it fade only as it leaves.
/// </summary>
public sealed class UiPanelFadeTests
{
    private readonly UiScene scene = new();

    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(false, 140f, 0.5f)]
    [InlineData(false, 160f, 0f)]
    [InlineData(false, 280f, 0f)]
    [InlineData(true, 0f, 1f)]
    [InlineData(true, 140f, 1f)]
    [InlineData(true, 240f, 0.5f)]
    [InlineData(true, 280f, 0f)]
    public void A_row_below_the_window_shows_by_its_centre_or_by_its_extent(bool byExtent, float down, float alpha)
    {
        // A window 300 high centred on the origin with a 20-unit soft band; the row is 200 high.
        var panel = UiScene.Panel("List", depth: 1);
        panel.Clipping = UiClipping.SoftClip;
        panel.ClipRegion = new Vector4(0f, 0f, 400f, 300f);
        panel.ClipSoftness = new Vector2(0f, 20f);
        panel.FadeByExtent = byExtent;
        UiScene.Widget<UiSprite>("Row", panel.Transform, new Vector2(0f, -down), new Vector2(400f, 200f));

        scene.Driver.Frames(1);

        var drawn = scene.Driver.Host.Render.LastFrame.Where(c => c.Kind == DrawKind.Rect).Select(c => c.Color.A).ToList();
        if (alpha == 0f)
        {
            Assert.Empty(drawn);
        }
        else
        {
            Assert.Equal(alpha, Assert.Single(drawn), 3);
        }
    }
}
