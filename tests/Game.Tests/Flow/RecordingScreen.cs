using Zelbo;

namespace Game.Tests.Flow;

/// <summary>A screen that writes each step the switcher runs on it into a shared list.</summary>
internal sealed class RecordingScreen : SceneBase
{
    public SceneType Type { get; set; }

    public List<string> Steps { get; set; } = [];

    public override SceneType GetSceneType() => Type;

    public override void Show()
    {
        Steps.Add($"{Type}.Show");
        base.Show();
    }

    public override void Hide()
    {
        Steps.Add($"{Type}.Hide");
        base.Hide();
    }

    public override void Enter()
    {
        Steps.Add($"{Type}.Enter");
        base.Enter();
    }

    public override void Exit()
    {
        Steps.Add($"{Type}.Exit");
        base.Exit();
    }
}
