using Engine.Scene;

/// <summary>
/// Holds records that split a score range into steps, for a player rating nothing in the game starts; its rating
/// operations change nothing and answer 0.
/// </summary>
public sealed class IntelligenceControl : Component
{
    public List<IntelligenceInfo> intelligenceInfos { get; } = [];

    public void Init()
    {
    }

    public void SetIntelligence(int stage, Zelbo.GameClearResult grade)
    {
    }

    public int GetTotalIntelligence() => 0;

    public int GetMin(int stage) => 0;

    public int CalcIntelligence(int stage, Zelbo.GameClearResult grade) => 0;

    /// <summary>One score range with its level, split into a few minimum steps and three score steps.</summary>
    public sealed class IntelligenceInfo
    {
        public const int MIN_STEP_COUNT = 2;

        public enum ScoreType
        {
            Low = 0,
            Normal = 1,
            High = 2,
            Count = 3,
        }

        public int min { get; set; }

        public int max { get; set; }

        public int level { get; private set; } = -1;

        public List<int> minSteps { get; private set; } = [];

        public List<int> scoreSteps { get; private set; } = [];

        public void Init(int level)
        {
            this.level = level;
            InitMinSteps();
            InitScoreSteps();
        }

        public void InitMinSteps() => minSteps = CreateSteps(min, max, MIN_STEP_COUNT);

        public void InitScoreSteps() => scoreSteps = CreateSteps(min, max, (int)ScoreType.Count);

        /// <summary>
        /// <paramref name="stepCount"/> values from <paramref name="min"/> on, a step apart, the step being the range
        /// over the count cut toward zero; none for a count below 1.
        /// </summary>
        public static List<int> CreateSteps(int min, int max, int stepCount)
        {
            if (stepCount < 1)
            {
                return [];
            }

            var step = (int)((float)(max - min) / stepCount);
            return [.. Enumerable.Range(0, stepCount).Select(i => min + (i * step))];
        }
    }
}
