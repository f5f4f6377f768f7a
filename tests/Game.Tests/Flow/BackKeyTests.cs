/*
 * Presses the back key in different states of the running game and checks which popup, if any,
 * reacts. The constructor starts the scene at the title, the one place here where the key may
 * raise the exit dialog. The other tests put something in the way first: a popup on top, the
 * loading popup or a running scene change.
 */
using Engine.Input;
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The back key: on the top popup only when it may close, the exit dialog on the title, nothing while blocked.</summary>
public sealed class BackKeyTests : IDisposable
{
    private readonly LobbyScope scope = new();

    public BackKeyTests() => scope.StartToTitle();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_closes_the_top_popup_only_when_it_allows_it(bool allowClose)
    {
        var popup = RecordingPopup.Make(scope.Manager.popupControl.Transform, "Notice", []);
        popup.AllowClose = allowClose;
        // The popup array is indexed by the enumeration's number, so the recording popup takes the
        // place of the real notice. It has to be in its slot and initialised before OpenPopup
        // looks it up.
        scope.Manager.popupControl.popups[(int)PopupType.notice] = popup;
        popup.Init(PopupType.notice);
        scope.Manager.OpenPopup(PopupType.notice);

        scope.Driver.PressKey(Key.Back);

        Assert.Equal(!allowClose, scope.Manager.GetOpeningPopup(PopupType.notice) is not null);
        // The scene is still the title, so a key press that fell through the popup would show up
        // here as the exit dialog, whether or not the popup closed.
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.exitGame));
    }

    [Fact]
    public void On_the_title_the_back_key_asks_to_quit_and_No_closes_the_question()
    {
        scope.Driver.PressKey(Key.Back);
        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.exitGame));

        scope.Driver.Click("PanelExitGame/Panel/Card/BtnNo");

        Assert.False(scope.Manager.IsPopupOpening());
        Assert.False(Engine.Hosting.Application.QuitRequested);
    }

    [Fact]
    public void While_the_loading_popup_blocks_the_screen_the_back_key_does_nothing()
    {
        scope.Manager.OpenLoading();

        scope.Driver.PressKey(Key.Back);

        // Comparing the whole list covers both mistakes at once: closing the loading popup and
        // opening another on top of it.
        Assert.Equal([PopupType.loading], scope.Manager.popupControl.openPopups);
    }

    [Fact]
    public void During_a_fade_the_back_key_does_nothing()
    {
        scope.Manager.ChangeTo(SceneType.SelectLevel);

        // The key is pressed right after the change begins, before the scene is allowed to settle.
        scope.Driver.PressKey(Key.Back);
        scope.UntilSettled();

        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.exitGame));
        // The change must still arrive at its target, so the ignored key may not cancel it either.
        Assert.Equal(SceneType.SelectLevel, scope.Manager.GetCurSceneType());
    }
}
