/*
 * Attaches hooks to the coin role, instantiates the coin template and checks which hooks ran. Each
 * test gets its own TemplateHost, whose Dispose clears the hooks.
 */
using Engine.Content;
using Game.Views;
using Game.Views.Board;

namespace Game.Tests.Views;

/// <summary>The slots behaviour code dresses views in.</summary>
public sealed class ViewHooksTests : IDisposable
{
    private readonly TemplateHost world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void FailingHook_IsLogged_AndTheViewIsStillMadeAndDressedByTheOthers()
    {
        var later = false;
        // The throwing hook is added before the one that sets the flag, so the flag shows that a
        // failure does not stop the hooks after it.
        ViewHooks.Add(ViewRole.Coin, _ => throw new InvalidOperationException("boom"));
        ViewHooks.Add(ViewRole.Coin, _ => later = true);

        var coin = Templates.Instantiate(CoinTemplate.Path);

        Assert.NotNull(coin);
        Assert.True(later);
        Assert.Contains(world.Log.Errors, e => e.Contains("Coin hook failed", StringComparison.Ordinal) && e.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void RemovedHook_NoLongerRuns()
    {
        var runs = 0;
        void Count(Engine.Scene.GameObject _) => runs++;
        ViewHooks.Add(ViewRole.Coin, Count);
        Templates.Instantiate(CoinTemplate.Path);

        // Both conversions of Count give equal delegates, with the same target and method, so the
        // hook can be found again without keeping the first one.
        Assert.True(ViewHooks.Remove(ViewRole.Coin, Count));
        Templates.Instantiate(CoinTemplate.Path);

        Assert.Equal(1, runs);
        Assert.False(ViewHooks.Remove(ViewRole.Coin, Count));
    }
}
