/*
 * Start builds the status line and the buttons, then sets off three independent strands: adverts,
 * sign-in and a delayed video. The sign-in answer drives the social part, as SignedIn fills the
 * board and opens the leaderboard once the player's score has been answered. Results come back
 * through callbacks that write to the one status line, so the latest message replaces the one
 * before.
 */
using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.Scene;

namespace Zelbo;

/// <summary>
/// A developer scene for the outside-service stand-ins: it starts the adverts and signs in to the local platform,
/// shows the banner strip and the local leaderboard, and after three seconds plays a rewarded video. Its buttons
/// repeat each step by hand. The leaderboard is a board of its own, so the player's board is never touched.
/// </summary>
public sealed class ServicesDemo : Component
{
    /// <summary>The demo's own leaderboard.</summary>
    public const string Board = "services_demo";

    private static readonly Dictionary<string, string> Options = new()
    {
        ["BANNER"] = "demo-banner",
        ["INTERSTITIAL"] = "demo-interstitial",
        ["VIDEO"] = "demo-video",
    };

    private UiLabelLine status = null!;

    protected override void Start()
    {
        var panel = ServiceUi.Panel(Transform, "Buttons", 0);
        var title = ServiceUi.Label(panel.Transform, "Title", new Vector2(0f, 560f), new Vector2(680f, 70f), 48, ServiceUi.Cocoa, 0, header: true);
        title.Text = "Outside services";
        // Must exist before the service calls below, since their callbacks write to it.
        status = new UiLabelLine(ServiceUi.Label(panel.Transform, "Status", new Vector2(0f, 490f), new Vector2(680f, 50f), 30, ServiceUi.Cocoa, 0));
        // Five buttons at y 360, 240, 120, 0 and -120; each is 90 high, so a step of 120 leaves a
        // gap of 30.
        var y = 360f;
        foreach (var (name, caption, action) in new (string, string, Action)[]
        {
            ("Interstitial", "Interstitial", ShowInterstitial),
            ("Video", "Rewarded video", ShowVideo),
            ("Banner", "Banner on / off", ToggleBanner),
            ("Leaderboard", "Leaderboard", () => SocialControl.instance.ShowLeaderboard(null)),
            ("Achievements", "Achievements", () => SocialControl.instance.ShowAchievements(null)),
        })
        {
            ServiceUi.Button(panel.Transform, name, new Vector2(0f, y), new Vector2(420f, 90f), ServiceUi.Sky, caption, 1, action);
            y -= 120f;
        }

        AdControl.instance.Init(Options, false, true, true, ok => status.Say(ok ? "Adverts started" : "Adverts failed to start"));
        AdControl.instance.SetFirstBannerDelay(0);
        AdControl.instance.ShowBanner(false);
        // Forced, so a failed sign-in stored by an earlier run does not stop the demo from trying
        // again.
        SocialControl.instance.Check(SignedIn, forceRetry: true);
        StartRoutine(PlayVideoLater());
    }

    private void SignedIn(bool ok)
    {
        status.Say(ok ? "Signed in to the local game services" : "Sign-in failed");
        // Rivals can only be added to the local platform, so with any other one the demo stops at
        // the status message.
        if (!ok || SocialControl.instance.Platform is not LocalGameServices local)
        {
            return;
        }

        local.AddRival("demo-rival-1", "Tama", Board, 412);
        local.AddRival("demo-rival-2", "Mochi", Board, 268);
        local.AddRival("demo-rival-3", "Kuro", Board, 97);
        // 305 falls between Tama's 412 and Mochi's 268. The leaderboard opens from the score's
        // callback, after the rivals are in, and does so whether or not the score was accepted.
        SocialControl.instance.SetScore(Board, 305, _ => SocialControl.instance.ShowLeaderboard(null));
        // One achievement at 100 and one at 40 give the screen both a completed and a partly done
        // entry.
        SocialControl.instance.SetAchievement("DEMO_FIRST_STAR", 100f, null);
        SocialControl.instance.SetAchievement("DEMO_TEN_STARS", 40f, null);
    }

    private IEnumerator PlayVideoLater()
    {
        // Counted from Start in real time, without waiting for the adverts or the sign-in to
        // answer.
        yield return new WaitForSecondsRealtime(3f);
        ShowVideo();
    }

    private void ShowInterstitial() => AdControl.instance.ShowInterstitial(ok => status.Say($"Interstitial: {(ok ? "shown" : "failed")}"), 10);

    private void ShowVideo() => AdControl.instance.ShowRewardVideo(ok => status.Say($"Rewarded video: {(ok ? "rewarded" : "no reward")}"), 10);

    private void ToggleBanner()
    {
        // Asks the advert control for its state rather than keeping a flag here, so the button
        // also follows the banner that Start requested.
        if (AdControl.instance.showBanner)
        {
            AdControl.instance.HideBanner(false);
        }
        else
        {
            AdControl.instance.ShowBanner(false);
        }
    }

    /// <summary>The status line, which also goes to the log.</summary>
    private sealed class UiLabelLine(Engine.UI.UiLabel label)
    {
        public void Say(string text)
        {
            label.Text = text;
            Engine.Diagnostics.Log.Info($"[ZELBO::ServicesDemo] {text}");
        }
    }
}
