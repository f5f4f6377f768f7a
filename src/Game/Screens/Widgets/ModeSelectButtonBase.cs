using Engine.Scene;
using Engine.UI;
using Game.Screens.Lists;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The older single mode button (no screen sets one up): shows "cleared/total", a lock and a chosen mark for one
/// level id, and remembers the mode as seen when clicked. Once set up it follows theme purchases and the seen modes.
/// </summary>
public abstract class ModeSelectButtonBase : Component
{
    public UiButton? btn { get; set; }

    public UiLabel? lblStage { get; set; }

    public GameObject? lockObj { get; set; }

    public GameObject? selectedObj { get; set; }

    public GameObject? newObj { get; set; }

    public int stageType { get; private set; } = -1;

    public void Init(int stageType)
    {
        this.stageType = stageType;
        btn?.OnClick.Set(OnClickBTN);
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Subscribe<GameEventType>(OnGameEvent);
    }

    public void Set(int clearedStageNum, int stageNum)
    {
        if (lblStage is not null)
        {
            lblStage.Text = CountText.Of(clearedStageNum, stageNum);
        }

        SetLock();
        selectedObj?.SetActive(IsSelected());
        newObj?.SetActive(false);
    }

    /// <summary>True while the mode is not among the modes the player has seen.</summary>
    public bool IsNew() => !UserStorage.IsOldModes(stageType);

    public abstract bool IsLocked();

    public abstract bool IsSelected();

    public virtual void OnClickBTN() => UserStorage.AddOldMode(stageType);

    /// <summary>A locked mode opens its popup (<paramref name="openLocked"/>); an open one picks its level and shows its stages.</summary>
    protected void OpenOrEnter(Action<GameManager> openLocked)
    {
        if (GameManager.instance is not { } manager)
        {
            return;
        }

        if (IsLocked())
        {
            openLocked(manager);
            return;
        }

        UserStorage.CurLevelID = stageType;
        manager.ChangeToSelectStage(stageType);
    }

    private void SetLock()
    {
        var locked = IsLocked();
        lockObj?.SetActive(locked);
        lblStage?.GameObject.SetActive(!locked);
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.ChangeOldModes)
        {
            newObj?.SetActive(false);
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.PurchaseTheme && param is int type && type == stageType)
        {
            SetLock();
        }
    }
}
