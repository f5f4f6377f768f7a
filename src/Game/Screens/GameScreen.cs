using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Screens;

/// <summary>A screen that announces itself with <see cref="GameEventType.ChangeScene"/> each time it is entered.</summary>
public abstract class GameScreen : SceneBase
{
    public override void Enter()
    {
        base.Enter();
        EventBus.Dispatch(GameEventType.ChangeScene, GetSceneType());
    }
}
