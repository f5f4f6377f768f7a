using Game.Tests.Flow;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The main scene at the title with the view templates, and helpers that open a result screen for a stage of a pack.</summary>
internal sealed class ClearScreenFixture : IDisposable
{
    public ClearScreenFixture()
    {
        global::Game.Views.GameTemplates.RegisterAll();
        Scope.StartToTitle();
        GlobalData.ResetGainedCoinInGame();
    }

    public LobbyScope Scope { get; } = new();

    public GameManager Manager => Scope.Manager;

    public List<string> Choices { get; } = [];

    public int ActEnds { get; private set; }

    public static int StageOf(int level, int index) => TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(level)) + index;

    public static int LastStageOf(int level) => TablePuzzle.instance.GetEndPuzzleID(TableLevelPack.instance.GetLevelPack(level));

    /// <summary>Opens the level clear screen after <paramref name="stage"/> of <paramref name="level"/>, cleared with <paramref name="stars"/>.</summary>
    public PanelClear OpenClear(int level, int stage, int stars = 3, GameClearResult result = GameClearResult.perfect, int cat = 1)
    {
        GlobalData.CurLevelID = level;
        GlobalData.CurPuzzleID = stage;
        UserStorage.CurPlayer = cat;
        UserStorage.SetCatAppearance(cat);
        TableStage.instance.SetStageClear(level, stage, stars, 12, result);
        var panel = (PanelClear)Manager.OpenPopup(PopupType.clear)!;
        panel.Set(12, stars, 0, result, false, () => ActEnds++, Record("stages"), Record("next"), Record("replay"));
        return panel;
    }

    public PanelClearDailyPuzzle OpenDaily(bool boardLeft)
    {
        UserStorage.DailyPuzzleOpen = boardLeft;
        var panel = (PanelClearDailyPuzzle)Manager.OpenPopup(PopupType.clearDailyPuzzle)!;
        panel.Set(8, GameClearResult.great, () => ActEnds++, Record("next"), watched => Choices.Add($"close:{watched}"));
        return panel;
    }

    /// <summary>Runs until the opening fade has ended, so the back key is read.</summary>
    public void UntilOpen() => Scope.Driver.Until(() => !Manager.IsScreenBlocked(), what: "the popup to stand");

    public void Dispose() => Scope.Dispose();

    private Action<PopupType, bool> Record(string what) => (type, watched) => Choices.Add($"{what}:{type}:{watched}");
}
