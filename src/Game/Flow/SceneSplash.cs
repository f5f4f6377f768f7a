/*
 * Runs the start-up as two strands that meet in one flag. Start does the set-up and launches a
 * routine that shows the loading object, calls FlowAds_Start and then checks isCompleteGdpr once a
 * frame. The FlowAds methods hand over to one another, directly or through callbacks from the
 * dialog and the listener, until FlowAds_Completed sets the flag and the routine loads the lobby
 * scene.
 */
using System.Collections;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Routines;
using Engine.Scene;
using Engine.UI;
using Zelbo;

/// <summary>
/// The start-up scene's controller: language and fonts, the time source, the one-time settings, then the consent step
/// (asked once per install, the stored answer reused afterwards) and the advert start, and finally the main scene.
/// Nothing times out: an unanswered consent dialog keeps the start-up scene.
/// </summary>
public sealed class SceneSplash : Component
{
    public const string AgreementShownKey = "_IsAgreementShow_";
    public const string LoadingKey = "Loading";

    public UiWidget? widLogo { get; set; }

    public UiWidget? widHealth { get; set; }

    public UiWidget? widMaskTtoB01 { get; set; }

    public UiWidget? widMaskBtoT02 { get; set; }

    public UiWidget? widMaskTtoB03 { get; set; }

    public GameObject? loading { get; set; }

    public UiLabel? loadingText { get; set; }

    public PanelAgreement? panelAgreement { get; set; }

    /// <summary>
    /// Set only by FlowAds_Completed and not reset here, so a completion that comes before the
    /// routine starts waiting is not lost.
    /// </summary>
    public bool isCompleteGdpr { get; private set; }

    protected override void Start()
    {
        Log.Info("[ZELBO::SceneSplash] Start:: 0000 - EngineServices.Initialize");
        G.UseStoredLanguage();
        loading?.SetActive(false);
        NtpDateTime.instance.Init();
        G.InitEngineSetting();
        EventTrackingControl.instance.Init();
        foreach (var widget in new[] { widLogo, widHealth, widMaskTtoB01, widMaskBtoT02, widMaskTtoB03 })
        {
            widget?.GameObject.SetActive(false);
        }

        StartRoutine(ChangeToNextScene());
    }

    public IEnumerator ChangeToNextScene()
    {
        if (loadingText is not null)
        {
            loadingText.Key = LoadingKey;
        }

        loading?.SetActive(true);
        FlowAds_Start();
        // Even when the flag is already set by now, one frame passes here and 0.1 seconds below
        // before the scene changes.
        yield return null;
        while (!isCompleteGdpr)
        {
            yield return null;
        }

        yield return new WaitForSeconds(0.1f);
        SceneChanger.ChangeToLobby();
    }

    public void FlowAds_Start()
    {
        Log.Info("[ZELBO::SceneSplash] FlowAds_Start::");
        if (CheckedPrefs.GetBool(AgreementShownKey, false))
        {
            // Hands the stored answer back to the advert manager before FlowAds_InitAds starts it.
            AdsManager.instance.SetGDPRConsent(AdsManager.instance.GetGDPRConsent());
            FlowAds_RequestATT();
            return;
        }

        if (panelAgreement is null)
        {
            Log.Error("[ZELBO::SceneSplash] FlowAds_Start:: the start-up scene has no consent dialog; going on without asking");
            // Neither the shown key nor a consent value is written on this path, so the next start
            // checks for the dialog again.
            FlowAds_RequestATT();
            return;
        }

        panelAgreement.GameObject.SetActive(true);
        panelAgreement.Init(FlowAds_OnConfirmConsent);

        // The question is the first thing the player can act on in a first start.
        Application.Interactive = true;
    }

    public void FlowAds_OnConfirmConsent(bool confirm)
    {
        Log.Info($"[ZELBO::SceneSplash] FlowAds_OnConfirmConsent:: confirm={confirm}");
        panelAgreement?.GameObject.SetActive(false);
        // Records that the question was answered, not what the answer was: confirm=false also sets
        // it to true, and the next start skips the dialog.
        CheckedPrefs.SetBool(AgreementShownKey, true);
        AdsManager.instance.SetGDPRConsent(confirm);
        FlowAds_RequestATT();
    }

    public void FlowAds_RequestATT()
    {
        Log.Info("[ZELBO::SceneSplash] FlowAds_RequestATT::");
        FlowAds_InitAds();
    }

    public void FlowAds_InitAds()
    {
        Log.Info("[ZELBO::SceneSplash] FlowAds_InitAds::");
        // The manager gets its own copy of the options, and its callback does nothing; the
        // listener below is what ends the flow.
        AdsManager.instance.Init(new Dictionary<string, string>(Constants.AD_OPTIONS), true, true, static _ => { });
        var listener = new GameObject(nameof(ProductAnalyticsATTListenerImpl)).AddComponent<ProductAnalyticsATTListenerImpl>();
        listener.Init(() => FlowAds_Completed(true));
    }

    /// <summary>
    /// The value of success is only logged; either one ends the routine's wait.
    /// </summary>
    public void FlowAds_Completed(bool success)
    {
        Log.Info($"[ZELBO::SceneSplash] FlowAds_Completed:: success={success}");
        isCompleteGdpr = true;
    }
}
