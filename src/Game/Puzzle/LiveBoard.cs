/// <summary>
/// The board of the puzzle being played. The play screen's controller owns it; it lives here so the board
/// model can reach it (the cat's exit slide) without depending on scene objects.
/// </summary>
public static class LiveBoard
{
    public static Board Current { get; set; }
}
