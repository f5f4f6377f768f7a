/*
 * Runs the stage-clear chain once per row and checks whether the coin bank opens in it and whether
 * its title button follows. ChainScope records the steps, and the popups are closed by hand so
 * that the chain can run to its end.
 */
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The coin bank in the stage-clear chain: opened by its rule after a counted perfect clear, and its button shown from then on.</summary>
public sealed class BankAfterClearTests
{
    /// <summary>
    /// Grade and stage both matter: a perfect clear opens the bank at pack 1 stage 5 and pack 2
    /// stage 1, but not at pack 1 stage 3, and a wonderful clear at pack 2 stage 1 does not.
    /// </summary>
    [Theory]
    [InlineData(GameClearResult.perfect, 1, 5, true)]
    [InlineData(GameClearResult.perfect, 1, 3, false)]
    [InlineData(GameClearResult.wonderful, 2, 1, false)]
    [InlineData(GameClearResult.perfect, 2, 1, true)]
    public void The_first_counted_perfect_clear_opens_the_bank_before_the_rest_of_the_chain(GameClearResult grade, int level, int stage, bool opens)
    {
        using var scope = new ChainScope();
        // The counter is static and survives from row to row, so it is reset before the clear.
        BankOpener.callCount = 0;
        ChainScope.At(level, stage);
        var title = Assert.IsType<SceneTitle>(scope.Manager.sceneChanger.curScene);
        title.btnBank!.Set();
        Assert.False(title.btnBank.GameObject.ActiveSelf);

        scope.Manager.HandleClearStage(scope.Controller, PopupType.clear, grade);

        Assert.Equal(opens, scope.Top == PopupType.bank);
        Assert.Equal(opens, UserStorage.BankNoFirst);
        scope.CloseAll();
        // The bank closes over time, so the clock runs 0.2 seconds past its closing duration. The
        // second CloseAll then deals with popups that opened after it was gone.
        scope.Lobby.Driver.Seconds(PanelBank.DURATION_CLOSE + 0.2f);
        scope.CloseAll();
        // With the bank taken out, the remaining steps must be the same in all rows, so opening it
        // neither drops nor repeats a part.
        Assert.Equal(["act", "clearPopup", "result"], scope.Steps.Where(s => s != "bank"));
        Assert.Equal(opens, scope.Steps.Contains("bank"));
        title.btnBank.Set();
        Assert.Equal(opens, title.btnBank.GameObject.ActiveSelf);
    }
}
