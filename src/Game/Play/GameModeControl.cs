using Engine.Audio;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// Per-pack looks of the play screen: each pack's objects, name plate, name, price, music, move labels and block
/// themes, with the theme of each stage remembered once chosen. No screen uses it. A level id without an entry gets
/// no objects, no music change and the entry defaults.
/// </summary>
public sealed class GameModeControl : Component
{
    /// <summary>One pack's looks.</summary>
    public sealed class ModeInfo
    {
        public int modeType { get; set; }

        public string imgNamePlate { get; set; } = string.Empty;

        public string name { get; set; } = string.Empty;

        public string bgmName { get; set; } = string.Empty;

        public int price { get; set; }

        public List<GameObject> objs { get; } = [];

        public UiLabel? lblBestMove { get; set; }

        public UiLabel? lblCurMove { get; set; }

        public BlockTheme firstStageBlock { get; set; } = BlockTheme.none;

        public List<BlockTheme> blockThemes { get; } = [];

        public ObstacleFixedType obstacleFixed { get; set; } = ObstacleFixedType.none;
    }

    private static readonly ModeInfo Missing = new();

    public List<ModeInfo> modeInfos { get; } = [];

    public string oldBGM { get; private set; } = string.Empty;

    public string curBGM { get; private set; } = string.Empty;

    public Dictionary<int, Dictionary<int, BlockTheme>> stageThemeInfos { get; } = [];

    public int modeType { get; private set; }

    /// <summary>Follows the current level; a stored daily level reads as the first pack.</summary>
    public void Init()
    {
        EventBus.Subscribe<GameEventType>(OnGameEvent);
        if (UserStorage.CurLevelID == Constants.LEVEL_ID_DAILY)
        {
            UserStorage.CurLevelID = Constants.LEVEL_ID_BEGIN;
        }

        foreach (var level in TableLevelPack.instance.GetAllLevelIdsExceptDaily())
        {
            stageThemeInfos[level] = [];
        }

        SetMode(UserStorage.CurLevelID);
    }

    public void SetMode(int modeType)
    {
        this.modeType = modeType;
        foreach (var info in modeInfos)
        {
            foreach (var obj in info.objs)
            {
                obj.SetActive(false);
            }
        }

        foreach (var obj in GetModeInfo(modeType).objs)
        {
            obj.SetActive(true);
        }

        SetBGM(modeType);
    }

    /// <summary>The entry of <paramref name="modeType"/>; a level without one logs and reads as an empty entry.</summary>
    public ModeInfo GetModeInfo(int modeType)
    {
        if (modeInfos.Find(info => info.modeType == modeType) is { } found)
        {
            return found;
        }

        Engine.Diagnostics.Log.Warning($"[GameModeControl] GetModeInfo:: no entry for level {modeType}");
        return Missing;
    }

    public string GetSpriteName_Plate(int modeType) => GetModeInfo(modeType).imgNamePlate;

    public string GetModeName(int modeType) => Localization.Get(GetModeInfo(modeType).name);

    public int GetModePrice(int modeType) => GetModeInfo(modeType).price;

    public UiLabel? GetLabel_BestMove() => GetModeInfo(modeType).lblBestMove;

    public UiLabel? GetLabel_CurMove() => GetModeInfo(modeType).lblCurMove;

    public ObstacleFixedType GetObstacleFixedType(int modeType) => GetModeInfo(modeType).obstacleFixed;

    /// <summary>The stage's remembered theme; else the pack's first-stage theme on its first stage, else a random one of the pack's, remembered.</summary>
    public BlockTheme GetBlockTheme(int modeType, int stageID)
    {
        if (!stageThemeInfos.TryGetValue(modeType, out var stages))
        {
            stages = [];
            stageThemeInfos[modeType] = stages;
        }

        if (stages.TryGetValue(stageID, out var remembered))
        {
            return remembered;
        }

        var info = GetModeInfo(modeType);
        var theme = info.firstStageBlock != BlockTheme.none && IsFirstStage(modeType, stageID)
            ? info.firstStageBlock
            : info.blockThemes.Count > 0 ? info.blockThemes[MathUtil.GetRandom(0, info.blockThemes.Count)] : BlockTheme.none;
        stages[stageID] = theme;
        return theme;
    }

    public bool IsFirstStage(int modeType, int stageID) => stageID == TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(modeType));

    public void SetBGM(int modeType) => SetBGM(GetModeInfo(modeType).bgmName);

    /// <summary>Plays <paramref name="bgmName"/> as music unless it is already the current one.</summary>
    public void SetBGM(string bgmName)
    {
        if (bgmName == curBGM)
        {
            return;
        }

        oldBGM = curBGM;
        curBGM = bgmName;
        Sounds.PlayMusic(bgmName, 1f, 0f, 0f);
    }

    public void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.ChangeCurLevelID && param is int level)
        {
            SetMode(level);
        }
    }

    protected override void OnDestroy() => EventBus.Unsubscribe<GameEventType>(OnGameEvent);
}
