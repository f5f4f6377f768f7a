namespace Zelbo;

/// <summary>
/// How the local game-services stand-in answers, from "Settings/LocalGameServicesSettings": the sign-in ("ok",
/// "refuse" or "never"), the seconds an answer takes, and the local player's name.
/// </summary>
public sealed class LocalGameServicesSettings
{
    public string signIn = "ok";

    public float answerSeconds = 0.3f;

    public string playerName = "Player";
}
