namespace Zelbo;

/// <summary>The plain-file store of the persistent data folder; callers reach its operations through <see cref="impl"/>.</summary>
public static class PersistentAssetProvider
{
    public static PersistentAssetProviderImpl impl { get; set; } = new PersistentAssetProviderStroage();
}
