using System.Globalization;
using System.Numerics;
using Engine.Content;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;

namespace Game.Panels;

/// <summary>
/// What both level-pack dialogs show: the pack's picture and its name from the level-pack table. A missing
/// picture leaves the picture empty (the loader logs it).
/// </summary>
public abstract class PanelLevelPackBase : PopupBase
{
    public UiButton? btnClose { get; private set; }

    public UiLabel? lblLevelName { get; private set; }

    public UiTexture? texLevel { get; private set; }

    public static string GetThumbnailPath(int bgID) => string.Format(CultureInfo.InvariantCulture, "Thumbnail/Level/Level_{0:D3}", bgID);

    /// <summary>The label shows the text of <paramref name="key"/> and follows language changes.</summary>
    public void SetLevelName(string key)
    {
        if (lblLevelName is not null)
        {
            lblLevelName.Key = key;
        }
    }

    public void SetThumbnail(int bgID)
    {
        if (texLevel is not null)
        {
            texLevel.Texture = AssetUtil.Load<Texture>(GetThumbnailPath(bgID), false);
        }
    }

    /// <summary>Name and picture of the pack <paramref name="levelID"/>.</summary>
    protected void ShowPack(int levelID)
    {
        var row = TableLevelPack.instance.GetData(levelID);
        SetLevelName(row.Title_L10);
        SetThumbnail(row.BgID);
    }

    /// <summary>The card with the picture and the name; returns it for the dialog's message and buttons.</summary>
    protected static PopupCard BuildPack(PanelLevelPackBase panel, string titleKey, float height)
    {
        var card = UiParts.Card(panel.GameObject.Transform, titleKey, height);
        var top = (height / 2f) - 200f;
        UiParts.Sliced(card.Card.Transform, "Picture", UiParts.InnerFrame, new Vector2(0f, top), new Vector2(236f, 236f), 2);
        var tex = new GameObject("TexLevel", card.Card.Transform);
        tex.Transform.LocalPosition = new Vector3(0f, top, 0f);
        panel.texLevel = tex.AddComponent<UiTexture>();
        panel.texLevel.Size = new Vector2(210f, 210f);
        panel.texLevel.Depth = 3;
        panel.lblLevelName = UiParts.Label(card.Card.Transform, "LevelName", string.Empty, new Vector2(0f, top - 148f), new Vector2(500f, 56f), 40, 2, header: true);
        panel.lblLevelName.Color = GamePalette.Coral;
        panel.btnClose = DialogParts.CloseButton(card);
        return card;
    }
}
