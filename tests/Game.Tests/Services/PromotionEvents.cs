using Zelbo;

namespace Game.Tests.Services;

/// <summary>An analytics back end that writes down the promotion reports, one line each, installed for one test.</summary>
public sealed class PromotionEvents : AnalyticsImpl, IDisposable
{
    public PromotionEvents() => AnalyticControl.Init(this, []);

    public List<string> Lines { get; } = [];

    public override void TrackCustomEvent(string eventName, Dictionary<string, string> parameters) =>
        Lines.Add($"{eventName} {string.Join(",", parameters.Select(p => $"{p.Key}={p.Value}"))}");

    public override void TrackPromotionClickDownload(string appId) => Lines.Add($"PROMOTION_CLICK {appId}");

    public void Dispose() => AnalyticControl.Reset();
}
