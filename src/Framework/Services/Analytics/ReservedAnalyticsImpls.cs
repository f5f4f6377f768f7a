namespace Zelbo;

/// <summary>Back ends kept for services the game does not use; they do nothing and report the test kind.</summary>
public sealed class AttributionAnalyticsImpl : AnalyticsImpl
{
}

/// <inheritdoc cref="AttributionAnalyticsImpl"/>
public sealed class MessagingAnalyticsImpl : AnalyticsImpl
{
}

/// <inheritdoc cref="AttributionAnalyticsImpl"/>
public sealed class CrashAnalyticsImpl : AnalyticsImpl
{
}

/// <inheritdoc cref="AttributionAnalyticsImpl"/>
public sealed class MarketingAnalyticsImpl : AnalyticsImpl
{
}
