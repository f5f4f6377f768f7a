using Engine.Audio;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.UI;

namespace Zelbo;

/// <summary>Stored assets by name, with helpers that copy a template, prepare a sound source or show a texture.</summary>
public static class ResourceAssetProvider
{
    private const string Tag = "[TORVA::ResourceAssetProvider]";

    public static IResourceAssetProviderImpl impl { get; set; } = new ResourceAssetProviderEmbed();

    public static T? Load<T>(string name)
        where T : class => Load<T>(name, string.Empty);

    /// <summary>The asset, or null with an error log for an empty name or a missing asset.</summary>
    public static T? Load<T>(string name, string path)
        where T : class
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error(string.IsNullOrEmpty(path) ? $"{Tag} Load:: name={name}" : $"{Tag} Load:: path={path}, name={name}");
            return null;
        }

        var asset = string.IsNullOrEmpty(path) ? impl.Load<T>(name) : impl.Load<T>(name, path);
        if (asset is null)
        {
            Log.Error(string.IsNullOrEmpty(path) ? $"{Tag} Load:: not loaded, name={name}" : $"{Tag} Load:: not loaded, path={path}, name={name}");
        }

        return asset;
    }

    public static GameObject? CreateSceneObject(string name) => CreateSceneObject(null, name);

    public static GameObject? CreateSceneObject(Transform? parent, string name) => CreateSceneObject(parent, name, string.Empty);

    /// <summary>A copy of the template of that name under <paramref name="parent"/>; null when it is missing.</summary>
    public static GameObject? CreateSceneObject(Transform? parent, string name, string path) =>
        Load<Template>(name, path) is { } template ? Instantiate(template, parent) : null;

    public static GameObject Instantiate(Template template) => Instantiate(template, null);

    /// <summary>A copy named exactly like the template (no suffix), under the parent when one is given.</summary>
    public static GameObject Instantiate(Template template, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(template);
        var copy = template.Instantiate(parent);
        copy.Name = template.Name;
        return copy;
    }

    /// <summary>
    /// The sound source of a new copy of the template, its sound loaded, not playing and not playing on start; null
    /// when the copy has none (the copy stays in the scene).
    /// </summary>
    public static SoundSource? CreateSoundSource(Transform? parent, string name, string path)
    {
        var copy = CreateSceneObject(parent, name, path);
        if (copy is null)
        {
            return null;
        }

        var source = copy.GetComponent<SoundSource>();
        if (source is null)
        {
            Log.Error($"{Tag} CreateSoundSource:: obj.SoundSource is null, path={path}, name={name}");
            return null;
        }

        source.LoadAudioData();
        source.PlayOnStart = false;
        source.Stop();
        return source;
    }

    public static void SetTexture(UiTexture uiTexture, string name) => SetTexture(uiTexture, name, string.Empty);

    /// <summary>Shows the texture of that name in the widget; a missing one leaves the widget as it is.</summary>
    public static void SetTexture(UiTexture uiTexture, string name, string path)
    {
        ArgumentNullException.ThrowIfNull(uiTexture);
        if (Load<Texture>(name, path) is { } texture)
        {
            uiTexture.Texture = texture;
        }
    }
}
