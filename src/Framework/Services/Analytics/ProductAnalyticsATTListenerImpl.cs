using Engine.Scene;

namespace Zelbo;

/// <summary>
/// Starts the product analytics after the tracking-authorisation question. This platform asks no such question, so
/// the SDK starts and the caller hears back at once.
/// </summary>
public class ProductAnalyticsATTListenerImpl : Component
{
    public Action? onInitialized { get; private set; }

    public void Init(Action? onInitialized)
    {
        this.onInitialized = onInitialized;
        ProductAnalyticsImpl.StartSdk();
        onInitialized?.Invoke();
    }
}
