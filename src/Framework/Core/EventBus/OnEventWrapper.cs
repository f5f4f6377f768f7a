namespace Zelbo.EventBusSystem;

/// <summary>A stored listener called with the event value, which it turns back into its own event type.</summary>
public delegate void OnEventWrapper(object? action);

/// <summary>A stored listener called with the event value and the dispatch's parameter.</summary>
public delegate void OnEventWithParamWrapper(object? action, object param);
