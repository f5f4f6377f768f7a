namespace Zelbo;

/// <summary>A banner view of the advertising SDK.</summary>
public interface IAdBanner
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    /// <summary>Height on screen in pixels.</summary>
    float HeightPixels { get; }

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
