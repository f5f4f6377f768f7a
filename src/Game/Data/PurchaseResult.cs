namespace Game.Data;

/// <summary>How a purchase for coins ended; only <see cref="Bought"/> took coins or granted anything.</summary>
public enum PurchaseResult
{
    Bought,
    AlreadyOwned,
    TooFewCoins,
    NotSaved,
}
