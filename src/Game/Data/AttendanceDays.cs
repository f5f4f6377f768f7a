using Zelbo;

/// <summary>
/// The days of one attendance cycle, loaded as "Settings/AttendanceDays": per day the reward's kind and amount and
/// the coins of its video bonus. The panel falls back to one day of these defaults when the list is empty.
/// </summary>
public sealed class AttendanceDays : SingletonSO<AttendanceDays>
{
    public List<AttendanceDay> days = [];

    /// <summary>One day of the cycle as the settings file writes it (the kind as its number).</summary>
    public sealed class AttendanceDay
    {
        public PuzzleRewardType rewardType = PuzzleRewardType.Coin;

        public int rewardCount = 20;

        public int adRewardCount = 20;
    }
}
