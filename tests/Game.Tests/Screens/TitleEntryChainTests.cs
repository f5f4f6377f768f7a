using Game.Tests.Flow;
using Zelbo;

namespace Game.Tests.Screens;

/// <summary>
/// The reward chain the title runs each time it is entered, with a cat due a level-up and a full coin bank, and the
/// attendance popup that comes first when it is due after a stage of id 2 or more.
/// </summary>
public sealed class TitleEntryChainTests : IDisposable
{
    private readonly ChainScope scope = new();

    public TitleEntryChainTests()
    {
        ChainScope.Own(2, friendship: 25, level: 2);
        UserStorage.CurPlayer = 2;
        UserStorage.BankRewardToReceive = true;
    }

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(true, 2, new[] { "attendance", "levelUp", "bank" })]
    [InlineData(true, 7, new[] { "attendance", "levelUp", "bank" })]
    [InlineData(true, 1, new[] { "levelUp", "bank" })]
    [InlineData(false, 5, new[] { "levelUp", "bank" })]
    public void Entering_the_title_runs_the_chain_after_the_attendance_when_it_is_due_after_a_later_stage(bool attendanceDue, int stage, string[] steps)
    {
        UserStorage.Attendance = attendanceDue;
        ChainScope.At(1, stage);

        EnterTitle();
        scope.Lobby.Driver.Seconds(SceneTitle.AttendanceDelay + 0.1f);
        scope.CloseAll();

        Assert.Equal(steps, scope.Steps);
        Assert.Equal(3, UserStorage.GetCatLevel(2));
        Assert.False(scope.Manager.IsScreenBlocked());
    }

    [Fact]
    public void A_due_attendance_holds_input_back_for_a_moment_before_it_opens()
    {
        UserStorage.Attendance = true;
        ChainScope.At(1, 2);

        EnterTitle();

        Assert.True(scope.Manager.popupControl.block!.ActiveSelf);
        Assert.Empty(scope.Steps);
        scope.Lobby.Driver.Seconds(SceneTitle.AttendanceDelay + 0.1f);
        Assert.Equal(["attendance"], scope.Steps);
    }

    [Fact]
    public void The_chain_runs_again_on_every_entry()
    {
        EnterTitle();
        scope.CloseAll();
        Assert.Equal(["levelUp", "bank"], scope.Steps);

        UserStorage.BankRewardToReceive = true;
        scope.Manager.ChangeTo(SceneType.SelectLevel);
        scope.Lobby.UntilSettled();
        EnterTitle();
        scope.CloseAll();

        Assert.Equal(2, scope.Steps.Count(s => s == "bank"));
    }

    /// <summary>From the packs back to the title, up to the frame it is entered (the fade may still be closing).</summary>
    private void EnterTitle()
    {
        if (scope.Manager.GetCurSceneType() == SceneType.title)
        {
            scope.Manager.ChangeTo(SceneType.SelectLevel);
            scope.Lobby.UntilSettled();
        }

        scope.Manager.ChangeTo(SceneType.title);
        scope.Lobby.Driver.Until(() => scope.Manager.GetCurSceneType() == SceneType.title, what: "the title to be entered");
    }
}
