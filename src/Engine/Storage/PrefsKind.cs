namespace Engine.Storage;

/// <summary>What a saved entry holds; a getter of another kind reads the entry as missing.</summary>
public enum PrefsKind
{
    Int = 1,
    Float = 2,
    Text = 3,
}
