using Engine.Scene;
using Engine.UI;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// Per-stage-type looks of the play screen. It follows the current level and hides every theme's objects; its
/// lookup finds no theme for any type, so nothing is shown and the label getters give none. No screen uses it.
/// </summary>
public sealed class IngameThemeControl : Component
{
    /// <summary>One theme's objects and move labels.</summary>
    public sealed class ThemeInfo
    {
        public List<GameObject> objs { get; } = [];

        public UiLabel? lblBestMove { get; set; }

        public UiLabel? lblCurMove { get; set; }
    }

    public List<ThemeInfo> themeInfos { get; } = [];

    public int stageType { get; private set; } = -1;

    public void Init()
    {
        EventBus.Subscribe<GameEventType>(OnGameEvent);
        SetTheme(UserStorage.CurLevelID);
    }

    public void SetTheme(int stageType)
    {
        this.stageType = stageType;
        foreach (var info in themeInfos)
        {
            foreach (var obj in info.objs)
            {
                obj.SetActive(false);
            }
        }
    }

    /// <summary>No stage type has a theme.</summary>
    public ThemeInfo? GetThemeInfo(int stageType) => null;

    public UiLabel? GetLabel_BestMove() => GetThemeInfo(stageType)?.lblBestMove;

    public UiLabel? GetLabel_CurMove() => GetThemeInfo(stageType)?.lblCurMove;

    public void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.ChangeCurLevelID && param is int level)
        {
            SetTheme(level);
        }
    }

    protected override void OnDestroy() => EventBus.Unsubscribe<GameEventType>(OnGameEvent);
}
