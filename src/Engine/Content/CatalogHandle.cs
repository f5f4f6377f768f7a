namespace Engine.Content;

/// <summary>One load from the <see cref="Catalog"/>: the asset (null on a miss) and whether it still holds its reference.</summary>
public sealed class CatalogHandle
{
    internal CatalogHandle(Type kind, string name, object? result)
    {
        Kind = kind;
        Name = name;
        Result = result;
        IsValid = result is not null;
    }

    public Type Kind { get; }

    public string Name { get; }

    public object? Result { get; }

    public bool IsValid { get; internal set; }
}
