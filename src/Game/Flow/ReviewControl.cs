using Engine.Scene;
using Zelbo;

/// <summary>
/// Paces the rating prompt: it may open after a new cat while no rating was given and enough cats were counted,
/// and then waits for five more counted cats.
/// </summary>
public sealed class ReviewControl : Component
{
    public const int CatsBetweenPrompts = 5;

    public void Init()
    {
    }

    /// <summary>
    /// Opens the prompt when it is due and runs <paramref name="onEnd"/> when it closes; runs it at once when not due.
    /// The next prompt's count is saved as the prompt opens, so a quit with it open does not ask again.
    /// </summary>
    public void HandleReview(int newCats, Action onEnd)
    {
        if (newCats == 0 || UserStorage.Review || !CanReviewOpen())
        {
            onEnd();
            return;
        }

        if (GameManager.instance?.OpenStep<PopupBase>(PopupType.Review, onEnd) is null)
        {
            return;
        }

        UserStorage.ReviewIndex = UserStorage.PlayerRewardTotalCount + CatsBetweenPrompts;
    }

    public bool CanReviewOpen() => UserStorage.PlayerRewardTotalCount >= UserStorage.ReviewIndex;
}
