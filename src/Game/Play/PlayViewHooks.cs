using Engine.Scene;
using Game.Views;
using Game.Views.Board;

/// <summary>
/// Gives every block and cat view its movement as the template builds it: a look component on each of a block's
/// three looks, then the movement on the root, which gathers the looks (or a cat's body parts) at once. A cat's
/// body is also named "_", but only a view with all three looks has looks.
/// </summary>
public static class PlayViewHooks
{
    /// <summary>Adds the hooks once; calling it again changes nothing.</summary>
    public static void Install()
    {
        ViewHooks.Remove(ViewRole.Block, Dress);
        ViewHooks.Remove(ViewRole.Cat, Dress);
        ViewHooks.Add(ViewRole.Block, Dress);
        ViewHooks.Add(ViewRole.Cat, Dress);
    }

    private static void Dress(GameObject view)
    {
        var looks = BlockViewTemplate.LookNames.Select(n => view.Transform.Find(n)).ToList();
        if (looks.TrueForAll(l => l is not null))
        {
            foreach (var look in looks)
            {
                look!.GameObject.GetOrAddComponent<BlockState>().Collect();
            }
        }

        view.GetOrAddComponent<BlockMovement>().Collect();
    }
}
