using Engine.Animation;
using Engine.Scene;
using Engine.World;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// One coin hidden under a block. While shown and not yet found it watches the board: it is found when the block
/// over its cell has moved away, or when the cat leaves through the exit along its row; it is found once only.
/// </summary>
public sealed class IngameCoin : Component
{
    public const string SFX_COIN = "SFX_Coin";

    /// <summary>The tag the coin template carries; the coin lesson finds coins by it.</summary>
    public const string Tag = Game.Views.Board.CoinTemplate.Tag;

    private bool listening;

    /// <summary>The coin's looks, by its state.</summary>
    public enum StateType
    {
        Normal = 0,

        /// <summary>Found.</summary>
        Touch = 1,
    }

    public ClipAnimation? anim { get; set; }

    public List<GameObject> states { get; } = [];

    public int row { get; private set; }

    public int col { get; private set; }

    public IngameCoinControl? owner { get; private set; }

    public Action<IngameCoin> onClick { get; private set; } = static _ => { };

    public BoxCollider2D? coll { get; private set; }

    public bool get { get; private set; }

    public void Init(IngameCoinControl owner, Action<IngameCoin> onClick)
    {
        this.owner = owner;
        this.onClick = onClick;
        coll = GetComponent<BoxCollider2D>();
        SetState(StateType.Normal);
    }

    public void Show(int row, int col, System.Numerics.Vector3 position)
    {
        this.row = row;
        this.col = col;
        Transform.Position = position;
        GameObject.SetActive(true);
        coll?.Enabled = true;
        get = false;
        SetState(StateType.Normal);
        Listen(true);
    }

    public void Hide()
    {
        GameObject.SetActive(false);
        coll?.Enabled = false;
        Listen(false);
    }

    /// <summary>The coin is found: its owner counts it, then it shows its found look and takes no more touches.</summary>
    public void ClickCoin()
    {
        get = true;
        onClick(this);
        coll?.Enabled = false;
        SetState(StateType.Touch);
    }

    public void SetState(StateType type)
    {
        foreach (var state in states)
        {
            state.SetActive(false);
        }

        if ((int)type < states.Count)
        {
            states[(int)type].SetActive(true);
        }

        if (type == StateType.Touch)
        {
            anim?.Play();
            GameManager.instance?.PlaySound(SFX_COIN);
        }
    }

    protected override void OnDestroy() => Listen(false);

    private void Listen(bool on)
    {
        if (on == listening)
        {
            return;
        }

        listening = on;
        if (on)
        {
            EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
            EventBus.Subscribe<GameEventType>(OnGameEvent);
        }
        else
        {
            EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);
            EventBus.Unsubscribe<GameEventType>(OnGameEvent);
        }
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.BlockMoveEnd && !get && !GameControllerBase.GameBoard.CheckBlock(row, col))
        {
            ClickCoin();
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.ClearLevelPreNotice && !get && param is int exitRow && exitRow == row)
        {
            ClickCoin();
        }
    }
}
