namespace Zelbo;

public enum RatePromptType
{
    None = 0,
    Once = 1,
    ConditionPassed = 2,
}

public enum RatePromptRepeatType
{
    Once = 0,
    Rated = 1,
}

public enum RateCondition
{
    LaunchTime = 0,
    Count = 1,
    Time = 2,
}

/// <summary>One condition of a prompt rule: seconds for the two time conditions, a number of checks for the count.</summary>
public sealed record RatePromptRule(RateCondition condition, int amount);
