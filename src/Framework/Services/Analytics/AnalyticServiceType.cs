namespace Zelbo;

/// <summary>The kind of an analytics back end.</summary>
public enum AnalyticServiceType
{
    Test = 0,
    Attribution = 1,
    Messaging = 2,
    Crash = 3,
    Marketing = 4,
    EventAnalytics = 5,
    ProductAnalytics = 6,
}
