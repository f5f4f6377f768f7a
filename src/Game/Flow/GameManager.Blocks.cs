using Engine.Content;
using Engine.Scene;
using Zelbo;

/// <summary>The board's views through the block pool: blocks, fixed obstacles, cats and hint ghosts.</summary>
public sealed partial class GameManager
{
    /// <summary>A pooled view for a block: a fixed obstacle takes the level's obstacle picture, any other block its theme's shape.</summary>
    public GameObject? GetBlock(int levelID, BlockOrientation.Orientation orientation, BlockType blockType, int length) =>
        blockType == BlockType.obstacleFixed
            ? gameBlockPool?.GetObstacleFixedBlock(GetObstacleFixedType(levelID))
            : gameBlockPool?.GetBlock(orientation, blockType, length);

    public Template? GetBlockTemplate(string theme, BlockOrientation.Orientation orientation, BlockType blockType, int length) =>
        (blockThemeInfos ?? GameObject.GetOrAddComponent<BlockThemeInfos>()).GetBlockTemplate(theme, orientation, blockType, length);

    /// <summary>The stage's cat view, made from the current cat when none is made yet.</summary>
    public GameObject? GetPlayerBlock()
    {
        if (gameBlockPool is null)
        {
            return null;
        }

        if (gameBlockPool.player is null)
        {
            gameBlockPool.UpdatePlayer();
        }

        return gameBlockPool.GetPlayerBlock();
    }

    public GameObject? GetDailyPlayerBlock(int index) => gameBlockPool?.GetDailyPlayerBlock(index);

    public GameObject? GetHintBlock_2() => gameBlockPool?.GetHintBlock_2();

    public GameObject? GetHintBlock_3() => gameBlockPool?.GetHintBlock_3();

    public void ClearBlocks() => gameBlockPool?.Clear();

    /// <summary>Clears needed for the next clear bonus: the wheel's count, or the obtain value of the bonus item.</summary>
    public int GetClearCountForReward() =>
        UserStorage.ClearBonusRewardID == Constants.CLEAR_BONUS_REWARD_SPIN
            ? Constants.CLEAR_COUNT_FOR_SPIN_REWARD
            : TableCatItem.instance.GetObtainValue(UserStorage.ClearBonusRewardID);
}
