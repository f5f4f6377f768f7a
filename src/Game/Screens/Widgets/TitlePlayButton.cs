using Engine.Scene;
using Engine.UI;
using Zelbo;

/// <summary>An older title play button that leads to the level-pack select screen.</summary>
public sealed class TitlePlayButton : Component
{
    public LevelMark? levelMark { get; set; }

    public UiButton? btnPlay { get; set; }

    public void Init() => btnPlay?.OnClick.Set(OnClick_Play);

    public void Set()
    {
    }

    public void OnClick_Play() => GameManager.instance?.ChangeTo(SceneType.SelectLevel);
}
