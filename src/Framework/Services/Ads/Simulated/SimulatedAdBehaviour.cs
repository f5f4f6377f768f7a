namespace Zelbo;

/// <summary>How the simulated advert network answers, so every error path can be seen.</summary>
public enum SimulatedAdBehaviour
{
    /// <summary>Starts, fills every load, shows, and grants rewards when the countdown ends.</summary>
    Ok,

    /// <summary>The start answers without a status.</summary>
    StartFails,

    /// <summary>Every load answers with a no-fill error.</summary>
    NoFill,

    /// <summary>Loads fill, but the adverts report that they cannot be shown.</summary>
    NotShowable,

    /// <summary>Showing fails with an error.</summary>
    ShowFails,

    /// <summary>Rewarded adverts never grant the reward.</summary>
    NoReward,

    /// <summary>The reward arrives shortly after the close.</summary>
    LateReward,

    /// <summary>Loads never answer.</summary>
    NeverAnswers,
}
