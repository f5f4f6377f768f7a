namespace Zelbo;

/// <summary>One binding name with the kind of value it carries, as listed in <see cref="BindingInfos"/>.</summary>
public sealed class BindingInfo
{
    public string name = string.Empty;

    public BindingFieldType type;
}
