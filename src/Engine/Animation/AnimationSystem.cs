using Engine.Timing;

namespace Engine.Animation;

/// <summary>Advances every enabled clip player and animator once per frame, in the animation phase, on game time.</summary>
internal static class AnimationSystem
{
    private static readonly List<IAnimated> Players = [];

    // The frame's players, copied into a list kept from frame to frame: an end callback may add or remove players.
    private static readonly List<IAnimated> Stepped = [];

    /// <summary>Something that moves with the frame clock.</summary>
    internal interface IAnimated
    {
        void Advance(float deltaTime);
    }

    public static void Add(IAnimated player) => Players.Add(player);

    public static void Remove(IAnimated player) => Players.Remove(player);

    public static void Tick()
    {
        Stepped.Clear();
        Stepped.AddRange(Players);
        foreach (var player in Stepped)
        {
            player.Advance(Time.DeltaTime);
        }

        Stepped.Clear();
    }

    public static void Reset()
    {
        Players.Clear();
        Stepped.Clear();
    }
}
