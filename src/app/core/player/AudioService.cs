namespace W.Framework.MatchGame;

/// <summary>The player's music and sound switches, and the app's only way to make a sound.</summary>
internal sealed class AudioService
{
    public const string MenuMusic = "MenuMusic";

    private const string Folder = "app/";

    private readonly PlayerPrefService prefs = GameStart.Instance.PlayerPrefService;

    /// <summary>Switching this off does not stop a track that is playing.</summary>
    public bool MusicAble
    {
        get => prefs.GetBool(PrefKeys.Music);
        set => Switch(PrefKeys.Music, value);
    }

    public bool AudioAble
    {
        get => prefs.GetBool(PrefKeys.Audio);
        set => Switch(PrefKeys.Audio, value);
    }

    public void PlayAudio(string audioName)
    {
        if (AudioAble)
        {
            World.Current.Audio.Play(Folder + audioName);
        }
    }

    /// <summary>The click that every button's command starts with.</summary>
    public void PlayButton() => PlayAudio("Button");

    public void PlayMusic(string musicName)
    {
        if (MusicAble)
        {
            World.Current.Audio.PlayMusic(Folder + musicName);
        }
    }

    public void StopMusic() => World.Current.Audio.StopMusic();

    private void Switch(string key, bool isOn)
    {
        if (prefs.GetBool(key) != isOn)
        {
            prefs.SetBool(key, isOn);
        }
    }
}
