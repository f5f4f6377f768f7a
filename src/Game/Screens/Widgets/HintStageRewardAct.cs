using Engine.Scene;

/// <summary>Counts the stored hints up by a reward while the screen is blocked; the hints are added at once.</summary>
public sealed class HintStageRewardAct : Component
{
    public NumberPlusActor? hintNumActor { get; set; }

    public void Play(int rewardNum)
    {
        GameManager.instance?.OpenBlock();
        hintNumActor?.Init(UserStorage.Hint);
        UserStorage.Hint += rewardNum;
        if (hintNumActor is null)
        {
            GameManager.instance?.CloseBlock();
            return;
        }

        hintNumActor.Plus(rewardNum, NumberPlusActor.DEFAULT_DURATION, () => GameManager.instance?.CloseBlock());
    }
}
