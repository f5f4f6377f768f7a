using Engine.Content;
using Engine.Diagnostics;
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

    /// <summary>
    /// The stage's cat: chooses the cat that plays (and perhaps one that runs away), puts the pack's cushion under
    /// it, and has the pool make its view.
    /// </summary>
    public GameObject? GetPlayerBlock()
    {
        if (!TableLevelPack.instance.GetAllLevelIdsExceptDaily().Contains(GlobalData.CurLevelID))
        {
            Log.Warning($"[GameManager] GetPlayerBlock:: pack {GlobalData.CurLevelID} is no level pack; cat {UserStorage.CurPlayer} plays on");
        }
        else
        {
            SetCurPlayer();
            SetRunAway();
            UserStorage.CurCushion = TableLevelPack.instance.GetCushionID(GlobalData.CurLevelID);
        }

        if (gameBlockPool is null)
        {
            return null;
        }

        gameBlockPool.UpdatePlayer();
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
