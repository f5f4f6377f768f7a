/*
 * Gives the base mover its range and speed: 2463 units at 30 a second, about 82 seconds a pass.
 */
using Engine.Content;

/// <summary>The title's passing cat silhouette.</summary>
public sealed class LobbyZundiMover : LobbyMover
{
    public LobbyZundiMover()
    {
        maxR = 1439f;
        maxL = -1024f;
        speed = 30f;
    }

    public Sprite? sprZundi { get; set; }
}
