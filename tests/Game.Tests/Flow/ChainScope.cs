using Engine.Storage;
using Game.Panels;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Flow;

/// <summary>
/// The main scene started to the title, for driving reward chains on saved data prepared by the test: every popup the
/// chains open and every part the play controller takes is written, in order, into <see cref="Steps"/>.
/// </summary>
internal sealed class ChainScope : IDisposable
{
    public ChainScope(MemoryPrefsStore? store = null)
    {
        // The run's state outlives a scene: start every test on a run that has entered no stage yet.
        At(0, 0);
        GlobalData.IsRunAwayPlayer = false;
        Lobby = new LobbyScope(store: store);
        Lobby.StartToTitle();
        Controller = new RecordingClearSteps(Steps);
        EventBus.Subscribe<GameEventType>(OnEvent);
    }

    public LobbyScope Lobby { get; }

    public GameManager Manager => Lobby.Manager;

    public RecordingClearSteps Controller { get; }

    /// <summary>Popups by type name as they open, and the controller's parts as "act", "clearPopup" and "result".</summary>
    public List<string> Steps { get; } = [];

    public PopupType Top => Manager.GetTopPopupType();

    /// <summary>The stage the chain is about: pack <paramref name="level"/>, stage <paramref name="stage"/>.</summary>
    public static void At(int level, int stage)
    {
        GlobalData.CurLevelID = level;
        GlobalData.CurPuzzleID = stage;
    }

    /// <summary>An owned cat at <paramref name="level"/> with <paramref name="friendship"/>.</summary>
    public static void Own(int cat, int friendship = 0, int level = 1)
    {
        UserStorage.AddMyCat(cat);
        Befriend(cat, friendship, level);
    }

    /// <summary>A cat met but not owned.</summary>
    public static void Meet(int cat, int friendship = 0, int level = 1)
    {
        UserStorage.SetCatAppearance(cat);
        Befriend(cat, friendship, level);
    }

    public static void SetClearCount(int count)
    {
        UserStorage.MinusClearCount(UserStorage.GetClearCount() - count);
    }

    public T Open<T>(PopupType type)
        where T : PopupBase =>
        Assert.IsType<T>(Manager.GetOpeningPopup(type));

    /// <summary>Closes the top popup the way the player's answer does: OK, the close button, or no thanks.</summary>
    public void CloseTop()
    {
        var type = Top;
        switch (Manager.GetOpeningPopup(type))
        {
            case RewardStepPanel panel:
                panel.OnClick_OK();
                break;
            case PanelItemReward offer:
                offer.OnClick_Close();
                break;
            case PanelComeBackConfirm comeBack:
                comeBack.OnClick_Close();
                break;
            case PanelLevelUnlockConfirm unlock:
                unlock.OnClick_Close();
                break;
            case PanelClearBonusAct:
                Lobby.Driver.Until(() => Manager.GetOpeningPopup(type) is null, what: "the bonus act to close itself");
                break;
            default:
                Manager.ClosePopupWithoutTween(type);
                break;
        }
    }

    /// <summary>How many popups the chains have opened so far.</summary>
    public int PopupCount => Steps.Count(s => !RecordingClearSteps.Parts.Contains(s));

    /// <summary>Closes popups one at a time until none is open, checking that no close opened more than one popup.</summary>
    public void CloseAll()
    {
        while (Top != PopupType.none)
        {
            var before = PopupCount;
            CloseTop();
            Assert.True(PopupCount - before <= 1, $"one close opened {PopupCount - before} popups: {string.Join(", ", Steps)}");
        }
    }

    public void Dispose()
    {
        EventBus.Unsubscribe<GameEventType>(OnEvent);
        Lobby.Dispose();
    }

    private static void Befriend(int cat, int friendship, int level)
    {
        UserStorage.AddCatFriendShip(cat, friendship - UserStorage.GetFriendShip(cat));
        while (UserStorage.GetCatLevel(cat) < level)
        {
            UserStorage.LevelUpCat(cat);
        }
    }

    private void OnEvent(GameEventType e, object param)
    {
        if (e == GameEventType.OpenPanel && param is PopupType type && type != PopupType.transition)
        {
            Steps.Add(type.ToString());
        }
    }
}

/// <summary>A play controller's part of a clear chain that writes each part down and goes on at once.</summary>
internal sealed class RecordingClearSteps(List<string> steps) : IClearSteps
{
    public static readonly string[] Parts = ["act", "clearPopup", "result"];

    public void HandleRewardStageClearAct(Action onEnd)
    {
        steps.Add("act");
        onEnd();
    }

    public void OpenClearPopup(Action onEnd)
    {
        steps.Add("clearPopup");
        onEnd();
    }

    public void SetResultUI() => steps.Add("result");
}
