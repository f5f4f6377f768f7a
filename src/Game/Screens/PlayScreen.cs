using Engine.Input;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Screens;

/// <summary>
/// What the two play screens share: their controller's start, entry and exit, the display kept awake while a board
/// is played, board touch on exactly while no popup is open (and the screen allows it), the board's views and coins
/// put away on leaving, and <see cref="GameEventType.ApplicationResume"/> when the window gets its focus back while
/// the screen is entered.
/// </summary>
public abstract class PlayScreen : GameScreen
{
    private bool hadFocus = true;

    public bool enter { get; private set; }

    protected abstract GameControllerBase? Controller { get; }

    /// <summary>False while something else (a tutorial) owns board touch.</summary>
    protected virtual bool BoardTouchFollowsPopups => true;

    public override void Init()
    {
        base.Init();
        FindController();
        Controller?.Init();
    }

    public override void Enter()
    {
        base.Enter();
        ScreenSleep.NeverSleep();
        Controller?.Enter();
        enter = true;
    }

    public override void Exit()
    {
        base.Exit();
        Controller?.Exit();
        GameManager.instance?.ClearBlocks();
        GameManager.instance?.ClearCoins();
        enter = false;
    }

    /// <summary>Takes the controller from the screen's children when the scene set none.</summary>
    protected abstract void FindController();

    protected override void Update()
    {
        if (BoardTouchFollowsPopups && GameManager.instance is { } manager)
        {
            TouchChecker.instance.SetActive(!manager.IsPopupOpening());
        }

        var hasFocus = Pointer.HasFocus;
        if (hasFocus && !hadFocus && enter)
        {
            EventBus.Dispatch(GameEventType.ApplicationResume);
        }

        hadFocus = hasFocus;
    }
}
