using Engine;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.UI;
using Zelbo;

namespace Game.Services;

/// <summary>
/// The promotion widget's clip player on a desktop without a video decoder: it plays a downloaded clip file by
/// showing a still card of the app (the app's initial on a card tinted by its name, with a play mark). A file that
/// is missing is logged and does not play.
/// </summary>
public sealed class PromotionClipCard : Component
{
    private static readonly Color[] Tints =
    [
        Color.FromHex("#FF7A59"), Color.FromHex("#4CC9A6"), Color.FromHex("#5AB3F0"), Color.FromHex("#FFC94A"),
    ];

    /// <summary>The card picture the tint goes on.</summary>
    public UiSprite? card;

    /// <summary>The label showing the app's initial.</summary>
    public UiLabel? initial;

    /// <summary>The local clip file played next.</summary>
    public string url { get; set; } = string.Empty;

    /// <summary>The name of the app the clip shows; its initial and tint make the card.</summary>
    public string caption { get; set; } = string.Empty;

    public bool isPlaying { get; private set; }

    public void Play()
    {
        if (!PersistentAssetProvider.impl.IsExists(url))
        {
            Log.Error($"[PromotionClipCard] Play:: no clip file at \"{url}\"");
            isPlaying = false;
            return;
        }

        var name = caption.Trim();
        if (initial is not null)
        {
            initial.Text = name.Length == 0 ? string.Empty : char.ToUpperInvariant(name[0]).ToString();
        }

        if (card is not null)
        {
            card.Color = Tints[(int)((uint)Zelbo.ConvertUtil.MD5HashToInt(name) % Tints.Length)];
        }

        isPlaying = true;
    }

    public void Pause() => isPlaying = false;
}
