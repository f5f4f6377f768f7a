namespace Zelbo;

/// <summary>The copy-on-first-read store; callers reach its operations through <see cref="impl"/>.</summary>
public static class StreamingAssetProvider
{
    [Flags]
    public enum LocationType
    {
        None = 0,
        PersistentData = 1,
        StreamingAssets = 2,
    }

    public static StreamingAssetProviderImpl impl { get; set; } = new StreamingAssetProviderAos();
}
