/*
 * Builds a home pack's row on the frame shared through Build, hanging its own labels under
 * stateLock so they show and hide with the locked look.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Game.Screens.Lists;
using Game.Views.Ui;

/// <summary>A home pack's row; its locked look names the pack and the paws (total stars) that open it.</summary>
public sealed class NormalLevelScrollViewItem : LevelScrollViewItemBase
{
    public UiLabel lblUnlockLevelName { get; private set; } = null!;

    public UiLabel lblUnlockPawAmt { get; private set; } = null!;

    /// <summary>
    /// Only this method assigns the two labels; on a row made another way they stay null and
    /// SetLockedLook would throw.
    /// </summary>
    public static GameObject Create()
    {
        var row = Build<NormalLevelScrollViewItem>("NormalLevelRow");
        var locked = row.stateLock.Transform;
        row.lblUnlockLevelName = UiParts.Label(locked, "Name", string.Empty, new Vector2(20f, 30f), new Vector2(380f, 50f), 36, 2, header: true);
        UiParts.Sprite(locked, "Paw", "UI/Icon/Paw", new Vector2(-40f, -34f), new Vector2(46f, 46f), 2).Color = GamePalette.Coral;
        row.lblUnlockPawAmt = UiParts.Label(locked, "PawAmt", string.Empty, new Vector2(40f, -34f), new Vector2(120f, 44f), 32, 2);
        return row.GameObject;
    }

    /// <summary>
    /// SetData calls this after SetState even for an open pack, whose texts then land in the
    /// inactive stateLock.
    /// </summary>
    protected override void SetLockedLook(TableLevelPack.Data pack)
    {
        lblUnlockLevelName.Text = Localization.Get(pack.Title_L10);
        lblUnlockPawAmt.Text = CountText.Of(pack.UnlockValue);
    }
}
