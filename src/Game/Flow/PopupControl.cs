using Engine.Diagnostics;
using Engine.Scene;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The stack of open popups: opens and closes the one popup of each type, gives each open popup its draw depth from
/// its place on the stack, and holds a full-screen input blocker while a popup opens or closes. A type that is
/// already open, still closing, or whose slot holds no popup, opens nothing and answers null.
/// </summary>
public sealed class PopupControl : Component
{
    public const int DEPTH_BASE = 10;
    public const int DEPTH_TRANSITION = 1000;
    public const int DEPTH_LOADING = 1100;

    private static readonly Action NoAction = static () => { };

    /// <summary>The popup of each type at the index equal to the type's value; entries may be empty.</summary>
    public List<PopupBase?> popups { get; } = [];

    /// <summary>The full-screen input blocker; active means input is blocked.</summary>
    public GameObject? block { get; set; }

    /// <summary>The open stack, bottom first; the last entry is the top.</summary>
    public List<PopupType> openPopups { get; } = [];

    /// <summary>Gives every popup its type from its slot and hides it.</summary>
    public void Init()
    {
        for (var i = 0; i < popups.Count; i++)
        {
            if (popups[i] is { } popup)
            {
                popup.Init((PopupType)i);
                popup.GameObject.SetActive(false);
            }
        }
    }

    public PopupBase? Open(PopupType type, Action onClose)
    {
        if (openPopups.Contains(type))
        {
            return null;
        }

        if (Slot(type) is not { } popup)
        {
            Log.Error($"[PopupControl] Open:: no popup is set for {type}");
            return null;
        }

        if (!popup.CanOpen())
        {
            Log.Warning($"[PopupControl] Open:: {type} is still closing and does not open again yet");
            return null;
        }

        OpenBlock();
        popup.Open(CloseBlock, () =>
        {
            CloseBlock();
            onClose();
        });
        openPopups.Add(type);
        SetPopupDepth();
        EventBus.Dispatch(GameEventType.OpenPanel, type);
        return popup;
    }

    public void Close(PopupType type, bool tween)
    {
        if (!openPopups.Contains(type) || Slot(type) is not { } popup)
        {
            return;
        }

        OpenBlock();
        openPopups.Remove(type);
        popup.Close(tween);
        EventBus.Dispatch(GameEventType.ClosePanel, type);
    }

    public PopupType GetTopPopupType() => openPopups.Count == 0 ? PopupType.none : openPopups[^1];

    public PopupBase? GetOpeningPopup(PopupType type) => openPopups.Contains(type) ? Slot(type) : null;

    public bool IsBlocked() =>
        (block?.ActiveSelf ?? false) || openPopups.Contains(PopupType.loading) || openPopups.Contains(PopupType.transition);

    public bool IsPopupOpening() => openPopups.Count > 0;

    /// <summary>Whether this build has a panel for <paramref name="type"/>.</summary>
    public bool HasPopup(PopupType type) => Slot(type) is not null;

    public void OpenBlock() => block?.SetActive(true);

    public void CloseBlock() => block?.SetActive(false);

    public void OpenLoading() => Open(PopupType.loading, NoAction);

    public void CloseLoading() => Close(PopupType.loading, false);

    public void OpenLoading_Save() => Open(PopupType.loadingSave, NoAction);

    public void CloseLoading_Save() => Close(PopupType.loadingSave, false);

    public void OpenLoading_Load() => Open(PopupType.loadingLoad, NoAction);

    public void CloseLoading_Load() => Close(PopupType.loadingLoad, false);

    public void OpenAdLoading() => Open(PopupType.adLoading, NoAction);

    public void CloseAdLoading() => Close(PopupType.adLoading, false);

    /// <summary>Loading above the transition above every other popup, which stack at 10 x (place + 1).</summary>
    public void SetPopupDepth()
    {
        for (var i = 0; i < openPopups.Count; i++)
        {
            var depth = openPopups[i] switch
            {
                PopupType.loading => DEPTH_LOADING,
                PopupType.transition => DEPTH_TRANSITION,
                _ => DEPTH_BASE + (i * DEPTH_BASE),
            };
            Slot(openPopups[i])?.SetDepth(depth);
        }
    }

    private PopupBase? Slot(PopupType type) => (int)type >= 0 && (int)type < popups.Count ? popups[(int)type] : null;
}
