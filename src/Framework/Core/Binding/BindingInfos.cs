namespace Zelbo;

/// <summary>The settings asset "BindingInfos": the binding names a data context offers, with their kinds.</summary>
public sealed class BindingInfos : SingletonSO<BindingInfos>
{
    public List<BindingInfo> properties = [];

    /// <summary>The first entry of that exact name, or null.</summary>
    public BindingInfo? this[string type] => properties.Find(p => string.Equals(p.name, type, StringComparison.Ordinal));
}
