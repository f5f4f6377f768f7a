/*
 * Counts the sounds that reach a headless audio device while a button's sound trigger is driven
 * through its moments. The Trigger helper builds the button, a test calls the handler interface or
 * toggles the object, one frame runs, and device.Started is read. The content folder and the
 * installed device are static state, so the constructor sets them before any test body and Dispose
 * puts a folder and a device that is not ready back after the host stops.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;

namespace Game.Tests.Screens;

/// <summary>The interface sound trigger: once per change of its moment, and only while its button is enabled.</summary>
public sealed class SoundTriggerTests : IDisposable
{
    private const string Sound = "SFX_Cat_clear";

    private readonly string previousContent = Folders.Content;
    private readonly HeadlessHost host;
    private readonly HeadlessAudioBackend device = new();

    public SoundTriggerTests()
    {
        Folders.Content = RepoPaths.Content;
        host = new HeadlessHost();
        Sounds.Install(device);
    }

    public void Dispose()
    {
        host.Runtime.Shutdown();
        Sounds.Install(new HeadlessAudioBackend { IsReady = false });
        Folders.Content = previousContent;
    }

    [Fact]
    public void A_press_trigger_plays_once_per_press_and_not_on_release()
    {
        var (trigger, _) = Trigger(UIPlaySoundTrigger.Trigger.OnPress);
        IUiPressHandler press = trigger;

        press.OnPress(true);
        // A second press with no release between is no change, so true, true, false, true makes
        // two sounds.
        press.OnPress(true);
        press.OnPress(false);
        press.OnPress(true);
        host.RunFrames(1);

        Assert.Equal(2, device.Started.Count);
    }

    [Fact]
    public void A_disabled_button_silences_its_pointer_sounds()
    {
        var (trigger, button) = Trigger(UIPlaySoundTrigger.Trigger.OnClick);
        button.IsEnabled = false;

        ((IUiClickHandler)trigger).OnClick();
        host.RunFrames(1);

        Assert.Empty(device.Started);
    }

    [Fact]
    public void An_enable_trigger_plays_each_time_its_object_becomes_active_whatever_its_button()
    {
        var (trigger, button) = Trigger(UIPlaySoundTrigger.Trigger.OnEnable);
        button.IsEnabled = false;

        // The helper already left this object inactive, so the next call is the single activation
        // that sounds.
        trigger.GameObject.SetActive(false);
        trigger.GameObject.SetActive(true);
        host.RunFrames(1);

        Assert.Single(device.Started);
    }

    private static (UIPlaySoundTrigger Trigger, UiButton Button) Trigger(UIPlaySoundTrigger.Trigger moment)
    {
        var go = new GameObject("Button");
        go.AddComponent<UiSprite>();
        var button = go.AddComponent<UiButton>();
        // The trigger is added and filled in while the object is off, so no enable moment passes
        // with the sound or moment still unset.
        go.SetActive(false);
        var trigger = go.AddComponent<UIPlaySoundTrigger>();
        trigger.audioID = Sound;
        trigger.trigger = moment;
        go.SetActive(moment != UIPlaySoundTrigger.Trigger.OnEnable);
        return (trigger, button);
    }
}
