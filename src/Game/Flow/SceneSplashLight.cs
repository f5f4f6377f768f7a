using Engine.Scene;
using Zelbo;

/// <summary>
/// The lighter start-up controller: analytics, a wait for the event-analytics back end's dependency check, two
/// frames, then the scene named in <see cref="sceneName"/>.
/// </summary>
public sealed class SceneSplashLight : Component
{
    public string sceneName { get; set; } = SceneChanger.LobbySceneName;

    public int step { get; private set; } = -1;

    public void InitAnalytic() => G.InitAnalytics();

    public void MoveToAgreement() => SceneChanger.ChangeTo(sceneName);

    public void InitPublisherStep1()
    {
    }

    public void InitPublisherStep2()
    {
    }

    public void InitFacebook()
    {
    }

    protected override void Start() => step = 0;

    protected override void Update()
    {
        switch (step)
        {
            case 0:
                InitAnalytic();
                step = 1;
                break;
            case 1:
                if (EventAnalyticsImpl.isFinishedCheckAndFixDependenciesAsync)
                {
                    step = 2;
                }

                break;
            case 2:
            case 3:
                step++;
                break;
            case 4:
                step = 5;
                MoveToAgreement();
                break;
        }
    }
}
