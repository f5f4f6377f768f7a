namespace Zelbo;

/// <summary>Loads stored assets by name, optionally under a folder path.</summary>
public interface IResourceAssetProviderImpl
{
    T? Load<T>(string name)
        where T : class;

    T? Load<T>(string name, string path)
        where T : class;
}
