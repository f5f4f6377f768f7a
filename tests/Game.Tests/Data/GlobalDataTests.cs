/*
 * Checks the run's static state: the constructor records each value the event bus sends with
 * ChangeBlockTheme, and the tests write to GlobalData and compare the record and the properties.
 */
using Engine.Hosting;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Data;

/// <summary>The run's state: the block theme announces only real changes.</summary>
public sealed class GlobalDataTests
{
    private readonly HeadlessHost host = new();
    private readonly List<object> announced = [];

    public GlobalDataTests() => EventBus.Subscribe<GameEventType>((e, value) =>
    {
        if (e == GameEventType.ChangeBlockTheme)
        {
            announced.Add(value);
        }
    });

    [Fact]
    public void BlockTheme_SetTwiceToOneName_IsAnnouncedOnce_WithTheName()
    {
        // A fresh GUID makes the name differ from whatever theme the static GlobalData already
        // holds, so the first set is a real change.
        var name = "theme_" + Guid.NewGuid().ToString("N");

        GlobalData.BlockTheme = name;
        GlobalData.BlockTheme = name;

        Assert.Equal([name], announced);
        Assert.Equal(name, GlobalData.BlockTheme);
    }

    [Fact]
    public void ResetGainedCoinInGame_ClearsBothStageCounters()
    {
        GlobalData.RewardCoin = 4;
        GlobalData.SearchedCoin = 9;

        GlobalData.ResetGainedCoinInGame();

        Assert.Equal((0, 0), (GlobalData.RewardCoin, GlobalData.SearchedCoin));
    }
}
