using System.Numerics;
using Engine.Audio;
using Engine.Input;
using Engine.Scene;
using Game.Tests.Flow;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Play;

/// <summary>
/// A board of our own on the main scene: the manager started to the title (whose screen is then hidden so nothing
/// of it lies over the board), a fixture controller playing <see cref="PlayScope.Start"/>'s blocks with the
/// wood theme, the touch router on, a recording audio device, and every game event with its value in order.
/// </summary>
internal sealed class PlayScope : IDisposable
{
    private readonly LobbyScope lobby = new();

    public PlayScope()
    {
        GameControllerBase.ResetShared();
        Audio = new HeadlessAudioBackend();
        Sounds.Install(Audio);
        lobby.StartToTitle();
        Driver.Find("SceneTitle").SetActive(false);
        UserStorage.CurPlayer = 1;
        // The plain listeners run first, then those with the value, which fills in the entry just made.
        EventBus.Subscribe<GameEventType>(e => Events.Add((e, null)));
        EventBus.Subscribe<GameEventType>((e, p) => Events[^1] = (e, p));
        Controller = new GameObject("FixtureController").AddComponent<FixtureController>();
        Controller.moveBlock = new GameObject("MoveBlock");
        Controller.moveBlock.SetActive(false);
        Controller.Init();
        Controller.Enter();
        TouchChecker.instance.SetActive(true);
    }

    public Engine.Testing.TestDriver Driver => lobby.Driver;

    public HeadlessAudioBackend Audio { get; }

    public FixtureController Controller { get; }

    public List<(GameEventType Event, object? Value)> Events { get; } = [];

    public Engine.Diagnostics.LogCapture Log => lobby.Log;

    public static float Cell => GameControllerBase.Cell;

    /// <summary>Builds <paramref name="blocks"/> (the cat first) as the puzzle on show.</summary>
    public void Start(int best, params Block[] blocks)
    {
        Controller.Blocks = blocks;
        Controller.Best = best;
        Controller.ClearStage();
        Controller.SetPuzzle();
        Driver.Frames();
    }

    public GameObject View(int index) => GameControllerBase.gameObjs[index] ?? throw new InvalidOperationException($"no view {index}");

    public BlockMovement Movement(int index) => View(index).GetComponent<BlockMovement>()!;

    public Block Live(int index) => GameControllerBase.GameBoard.Blocks[index];

    /// <summary>The middle of block <paramref name="index"/>'s first cell, where a finger takes it.</summary>
    public Vector2 Grip(int index)
    {
        var b = Live(index);
        var p = GameControllerBase.GetBlockPosition(b);
        return new Vector2(p.X + (Cell / 2f), p.Y - (Cell / 2f));
    }

    /// <summary>Drags block <paramref name="index"/> by <paramref name="cells"/> along its axis (right or down), holding still before the release so it is no flick.</summary>
    public void SlowDrag(int index, float cells, int frames = 12)
    {
        var from = Grip(index);
        var along = Live(index).IsHorizontal ? new Vector2(cells * Cell, 0f) : new Vector2(0f, -cells * Cell);
        Driver.World.Press(from);
        Driver.World.MoveTo(from + along, frames);
        Driver.World.Hold(TouchChecker.MaxSamples + 1);
        Driver.World.Release();
    }

    /// <summary>Runs until no block is held or settling and no undo slide runs.</summary>
    public void Settle() => Driver.Until(() => Controller.MovingBlockCount() == 0 && !Controller.isUndoing, what: "the blocks to settle");

    public int Count(GameEventType e) => Events.Count(x => x.Event == e);

    public int IndexOf(GameEventType e) => Events.FindIndex(x => x.Event == e);

    public List<string> SoundsStarted() => [.. Audio.Started.Select(v => v.Clip.Name)];

    public void Dispose()
    {
        Gestures.DragThreshold = Gestures.DefaultDragThreshold;
        GameControllerBase.ResetShared();
        lobby.Dispose();
    }
}

/// <summary>A controller over a board the test gives, graded against the test's minimum; clears are kept in order.</summary>
internal sealed class FixtureController : GameControllerBase
{
    public Block[] Blocks { get; set; } = [];

    public int Best { get; set; } = 10;

    public bool FirstStage { get; set; }

    public List<GameClearResult> Clears { get; } = [];

    public static Block H(int row, int col, int length, BlockType type = BlockType.obstacle) =>
        new(BlockOrientation.Orientation.Horizontal, type, row, col, length);

    public static Block V(int row, int col, int length) => new(BlockOrientation.Orientation.Vertical, BlockType.obstacle, row, col, length);

    public static Block Cat(int col) => H(Board.HoleRow, col, 2, BlockType.player);

    public override void SetResultUI()
    {
    }

    public override void OpenPausePanel()
    {
    }

    public override void HandleRewardStageClearAct(Action onEnd) => onEnd();

    public override void SetBlockTheme() => GlobalData.BlockTheme = "T001_wood";

    public override void SetEnterAct()
    {
    }

    public override void SetTutorial()
    {
    }

    public override void SetNewLevel()
    {
        ClearStage();
        SetPuzzle();
    }

    public override int GetStageMinMove() => Best;

    public override Board GetPuzzle() => new([.. Blocks]);

    public override void HandleClearStage(GameClearResult gameResult) => Clears.Add(gameResult);

    public override string GetBgmName() => "BGM_Default";

    public override string GetPlayerTag() => BlockMovement.TagPlayer;

    public override bool IsFirstStageInFirstLevel() => FirstStage;

    /// <summary>What the hint button's use does.</summary>
    public void Hint() => OnUseHint();

    /// <summary>What the hint button's pause does.</summary>
    public void PauseHint() => OnPauseHint();
}
