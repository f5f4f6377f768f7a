/// <summary>The title's conveyor belt strip.</summary>
public sealed class LobbyBeltMover : LobbyMover
{
    public LobbyBeltMover()
    {
        maxR = 0f;
        maxL = -81f;
        speed = 30f;
    }
}
