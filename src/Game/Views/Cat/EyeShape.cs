namespace Game.Views.Cat;

/// <summary>The eye pictures every cat has ("Eyes_{shape}"); a cat rests with its own shape and blinks with Closed.</summary>
public enum EyeShape
{
    Round,
    Sleepy,
    Happy,
    Wide,
    Closed,
}
