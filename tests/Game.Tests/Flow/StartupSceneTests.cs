/*
 * Starts the game from its splash scene and follows it into the main scene, with and without a
 * stored consent answer. One preference key decides the path: when it is absent the dialog holds
 * the start until a click, when it is set the main scene loads without a question. The splash
 * scene is registered by name before a test loads it, and the tests then advance frames until the
 * active scene changes.
 */
using Engine.Scene;
using Game.Flow;
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The start-up scene: the consent question once per install, then the main scene by itself.</summary>
public sealed class StartupSceneTests : IDisposable
{
    private const string Dialog = "Splash/PanelAgreement";

    private readonly LobbyScope scope = new();

    /// <summary>
    /// Loading goes by name, so the builder has to be registered before any test calls Load.
    /// </summary>
    public StartupSceneTests() => Scenes.Register(StartupScene.Name, StartupScene.Build);

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_first_start_waits_on_the_question_and_stores_only_once_it_is_answered()
    {
        Scenes.Load(StartupScene.Name);
        // Two seconds without input show that the question does not time out and that merely
        // displaying it stores nothing.
        scope.Driver.Seconds(2f);

        Assert.Equal(StartupScene.Name, Scenes.ActiveScene);
        Assert.NotNull(scope.Driver.TryFind(Dialog));
        Assert.False(CheckedPrefs.HasKey(SceneSplash.AgreementShownKey));

        // The dialog has two layouts and the region check picks one. Asking the same check keeps
        // the click path right wherever the test runs.
        var variant = PlatformUtil.IsGDPRCountry() ? "widGX" : "widXX";
        scope.Driver.Click($"{Dialog}/Panel/Card/{variant}/BtnYes");
        // The answer is stored by the click itself, before the main scene has loaded.
        Assert.True(CheckedPrefs.GetBool(SceneSplash.AgreementShownKey, false));
        Assert.True(AdsManager.instance.GetGDPRConsent());
        scope.Driver.Until(() => Scenes.ActiveScene == SceneChanger.LobbySceneName, what: "the main scene");
    }

    [Fact]
    public void A_later_start_reuses_the_stored_answer_and_goes_on_without_asking()
    {
        CheckedPrefs.SetBool(SceneSplash.AgreementShownKey, true);

        Scenes.Load(StartupScene.Name);
        scope.Driver.Until(() => Scenes.ActiveScene == SceneChanger.LobbySceneName, what: "the main scene");
        // The manager starts in the frame after the scene is built; waiting for the fade makes
        // sense only after that.
        scope.Driver.Frames();
        scope.UntilSettled();

        Assert.Equal(SceneType.title, scope.Manager.GetCurSceneType());
        Assert.DoesNotContain(scope.Log.Entries, e => e.Message.Contains("FlowAds_OnConfirmConsent", StringComparison.Ordinal));
    }

    [Fact]
    public void The_frame_that_builds_the_main_scene_draws_none_of_its_screens_or_popups()
    {
        CheckedPrefs.SetBool(SceneSplash.AgreementShownKey, true);

        Scenes.Load(StartupScene.Name);
        scope.Driver.Until(() => Scenes.ActiveScene == SceneChanger.LobbySceneName, what: "the main scene");

        // Until the manager starts, every screen and popup is still shown; none of them may reach the screen.
        Assert.Empty(scope.Driver.Host.Render.LastFrame);
        scope.Driver.Frames();
        scope.UntilSettled();
        Assert.Equal(SceneType.title, scope.Manager.GetCurSceneType());
        // Text drawn later proves that the empty frame above was really empty and not the result
        // of a renderer that records nothing.
        Assert.Contains(scope.Driver.Host.Render.LastFrame, c => c.Text is { Length: > 0 });
    }
}
