using Engine.Audio;

/// <summary>Music and sound effects through the sound categories "BGM" and "SFX".</summary>
public sealed partial class GameManager
{
    /// <summary>Starts the music even when the player switched music off (silent then), so switching it on is heard at once.</summary>
    public void PlayBGM(string name)
    {
        var musicOn = UserStorage.Bgm;
        UserStorage.Bgm = true;
        Sounds.PlayMusic(name);
        UserStorage.Bgm = musicOn;
        GlobalData.CurBgmName = name;
    }

    public void PlaySound(string id) => Sounds.Play(id);

    public void StopSound(string id) => Sounds.Stop(id);

    public void MuteAllSound()
    {
        Sounds.SetCategoryVolume(Sounds.Bgm, 0f);
        Sounds.SetCategoryVolume(Sounds.Sfx, 0f);
    }

    /// <summary>Applies the saved music and sound options to their categories again.</summary>
    public void ResumeSound()
    {
        UserStorage.Bgm = UserStorage.Bgm;
        UserStorage.SFX = UserStorage.SFX;
    }

    public void PauseBgm(float fadeSeconds) => Sounds.PauseCategory(Sounds.Bgm, fadeSeconds);

    public void UnpauseBgm(float fadeSeconds) => Sounds.ResumeCategory(Sounds.Bgm, fadeSeconds);
}
