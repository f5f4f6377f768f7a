using System.Numerics;
using Engine.Diagnostics;
using Engine.Scene;
using Game.Views;
using Game.Views.Board;
using Game.Views.Cat;
using Game.Views.Ui;

namespace Game.Panels;

/// <summary>
/// The base of the reward screens that grant at <c>Set</c>: a grant is taken once per opening, and only while the
/// screen is open; a second <c>Set</c> in one opening, or one on a closed screen, grants nothing and is logged.
/// </summary>
public abstract class RewardScreen : PopupBase
{
    public const float PortraitScale = 150f;

    private bool granted;

    public override void Open(Action onFinishOpening, Action onClose)
    {
        granted = false;
        base.Open(onFinishOpening, onClose);
    }

    /// <summary>A cat portrait on an inner frame of the card, its cat drawn among the popup's widgets.</summary>
    protected static (CatProfileView View, Transform Pivot) Portrait(GameObject root, PopupCard card, Vector2 at, Vector2 size)
    {
        var frame = UiParts.Sliced(card.Card.Transform, "Portrait", UiParts.InnerFrame, at, size, 2);
        var layerPanel = UiParts.Panel(root.Transform, "PortraitPanel", 1);
        var layer = layerPanel.GameObject.AddComponent<UiSpriteLayer>();
        layer.panel = layerPanel;
        var pivot = UiParts.Group(frame.Transform, "CatPivot").Transform;
        pivot.GameObject.Layer = GameLayers.UI;
        pivot.LocalScale = new Vector3(PortraitScale, PortraitScale, 1f);
        pivot.LocalPosition = (-BoardGeometry.BlockCentre(CatRig.Length) * PortraitScale) + new Vector3(0f, -10f, 0f);
        var view = frame.GameObject.AddComponent<CatProfileView>();
        view.spriteLayer = layer;
        return (view, pivot);
    }

    /// <summary>True the first time in an opening; false (logged) after that or while the screen is closed.</summary>
    protected bool TakeGrant(string what)
    {
        if (!GameObject.ActiveSelf || granted)
        {
            Log.Error($"[{GetType().Name}] Set:: {what} refused: the screen {(granted ? "has already granted in this opening" : "is not open")}");
            return false;
        }

        granted = true;
        return true;
    }

    /// <summary>The cat with its own cushion and worn items.</summary>
    protected static void Dress(CatProfileView view, int catID)
    {
        view.CreateCat(catID);
        view.CreateCushion(UserStorage.GetCatCushion(catID));
        foreach (var item in UserStorage.GetCatItems(catID))
        {
            view.CreateItem(item);
        }
    }
}
