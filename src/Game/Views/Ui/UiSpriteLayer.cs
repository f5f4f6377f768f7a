using Engine.Scene;
using Engine.UI;
using Engine.World;

namespace Game.Views.Ui;

/// <summary>
/// Lets sprites drawn by the UI camera sit among the widgets of a popup: the sprites handed to <see cref="Apply"/>
/// go into a sorting layer of their own whose rank follows <see cref="panel"/>'s depth, so they draw over that panel
/// and under the popup's next one, wherever the popup stack puts it. Without a panel they draw at rank 0.
/// </summary>
public sealed class UiSpriteLayer : Component
{
    private static int made;

    private int rank = int.MinValue;

    public UiPanel? panel { get; set; }

    public string LayerName { get; } = "UiSprites_" + Interlocked.Increment(ref made);

    /// <summary>Puts every sprite under <paramref name="root"/>, inactive ones included, in this layer.</summary>
    public void Apply(GameObject? root)
    {
        if (root is null)
        {
            return;
        }

        Follow();
        foreach (var renderer in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            renderer.SortingLayerName = LayerName;
        }
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var want = panel?.Depth ?? 0;
        if (want != rank)
        {
            rank = want;
            SortingLayers.Register(LayerName, rank);
        }
    }
}
