using Engine.Scene;
using Engine.UI;

namespace Game.Views.Ui;

/// <summary>A built popup card: its panel, the card object that holds the content, the title label and the card's size.</summary>
public sealed record PopupCard(UiPanel Panel, GameObject Card, UiLabel Title, float Width, float Height)
{
    /// <summary>The y of the card's bottom button row.</summary>
    public float ButtonRow => (-Height / 2f) + 96f;
}
