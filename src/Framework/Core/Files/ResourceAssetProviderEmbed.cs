using Engine.Content;

namespace Zelbo;

/// <summary>The engine's built-in store: the packaged content by path ("path/name" when a path is given).</summary>
public sealed class ResourceAssetProviderEmbed : IResourceAssetProviderImpl
{
    public T? Load<T>(string name)
        where T : class => Load<T>(name, string.Empty);

    public T? Load<T>(string name, string path)
        where T : class => Assets.Find(typeof(T), string.IsNullOrEmpty(path) ? name : path + "/" + name) as T;
}
