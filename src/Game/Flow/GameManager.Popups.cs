/*
 * Forwards popup, input-block and loading calls to popupControl, which holds the state; nothing is
 * kept here. The reward chains run through the opener that takes a close action, since each step
 * hands its successor over as that action.
 */
using Zelbo;

/// <summary>The popup facade: every opener and every panel's own close goes through here.</summary>
public sealed partial class GameManager
{
    public PopupBase? OpenPopup(PopupType type) => popupControl.Open(type, NoAction);

    /// <summary>
    /// A null result means the popup did not open; OpenStep then logs a warning and ends its chain.
    /// </summary>
    public PopupBase? OpenPopup(PopupType type, Action onClose) => popupControl.Open(type, onClose);

    /// <summary>
    /// The false turns the closing tween off; the stage-clear chain closes its popup this way once
    /// the player has moved to another pack.
    /// </summary>
    public void ClosePopupWithoutTween(PopupType type) => popupControl.Close(type, false);

    public void ClosePopup(PopupType type) => popupControl.Close(type, true);

    public PopupType GetTopPopupType() => popupControl.GetTopPopupType();

    public PopupBase? GetOpeningPopup(PopupType type) => popupControl.GetOpeningPopup(type);

    public bool IsScreenBlocked() => popupControl.IsBlocked();

    public bool IsPopupOpening() => popupControl.IsPopupOpening();

    public bool HasPopup(PopupType type) => popupControl.HasPopup(type);

    public void OpenBlock() => popupControl.OpenBlock();

    public void CloseBlock() => popupControl.CloseBlock();

    public void OpenLoading() => popupControl.OpenLoading();

    public void CloseLoading() => popupControl.CloseLoading();

    public void OpenLoading_DataSave() => popupControl.OpenLoading_Save();

    public void CloseLoading_DataSave() => popupControl.CloseLoading_Save();

    public void OpenLoading_DataLoad() => popupControl.OpenLoading_Load();

    public void CloseLoading_DataLoad() => popupControl.CloseLoading_Load();

    /// <summary>Opens the notice popup with <paramref name="msg"/>; null when a notice is already open.</summary>
    public PopupBase? OpenNotice(string msg)
    {
        // When nothing opens, the cast gives null and Set is skipped, so the new message is not
        // shown.
        var notice = OpenPopup(PopupType.notice);
        (notice as PanelNotice)?.Set(msg);
        return notice;
    }
}
