using Engine.Audio;

namespace Sound;

/// <summary>
/// The one sound controller, kept across scene loads: short effects on one source, looping music on another,
/// each switched by the player's settings, which live in the stored preferences "Sound" and "Music".
/// </summary>
public sealed class Controller : Component
{
    public delegate void OnSoundChange(bool enabled);

    public static Controller? Instance { get; private set; }
    public static bool sfxEnable;
    public static bool musicEnable;

    /// <summary>Raised with the new effect switch when it is set.</summary>
    public static OnSoundChange? onSoundChange;

    public AudioSource sfxPlayer = null!;
    public AudioSource musicPlayer = null!;
    public SoundData? soundData;

    /// <summary>Address of the shared clips.</summary>
    public const string SoundDataAddress = "Sound Data";

    static Controller() => Statics.OnReset(() =>
    {
        Instance = null;
        onSoundChange = null;
    });

    public bool SfxEnable
    {
        get => sfxEnable;
        set
        {
            sfxEnable = value;
            onSoundChange?.Invoke(value);
            Device.Preferences.SetInt("Sound", value ? 1 : 0);
        }
    }

    public bool MusicEnable
    {
        get => musicEnable;
        set
        {
            musicEnable = value;
            if (value) musicPlayer.UnPause();
            else PauseMusic();
            Device.Preferences.SetInt("Music", value ? 1 : 0);
        }
    }

    public bool IsReady => soundData is not null;

    protected override void Start()
    {
        if (Instance.Exists() && Instance != this)
        {
            Node.Destroy(Node);
            return;
        }
        sfxEnable = Device.Preferences.GetInt("Sound", 1) == 1;
        musicEnable = Device.Preferences.GetInt("Music", 1) == 1;
        Instance = this;
        Node.DontDestroyOnLoad(Node);
        sfxPlayer = Node.AddComponent(new AudioSource());
        musicPlayer = Node.AddComponent(new AudioSource());
        Load().Forget();
    }

    async Task Load() => soundData = await Assets.LoadAsync<SoundData>(SoundDataAddress);

    /// <summary>Plays a clip once over whatever plays, when effects are on.</summary>
    public void PlayOneShot(AudioClip? clip, float vol)
    {
        if (!sfxEnable || clip is null) return;
        sfxPlayer.PlayOneShot(clip, vol);
    }

    /// <summary>Loops a clip as the music, unless music is off or it is already the current clip.</summary>
    public void PlayMusic(AudioClip? clip, float vol)
    {
        if (!musicEnable || musicPlayer.Clip == clip) return;
        musicPlayer.Clip = clip;
        musicPlayer.Volume = vol;
        musicPlayer.Loop = true;
        musicPlayer.Play();
    }

    public void StopMusic()
    {
        musicPlayer.Clip = null;
        musicPlayer.Stop();
    }

    public void PauseMusic()
    {
        if (musicPlayer.IsPlaying) musicPlayer.Pause();
    }

    public void ContinueMusic() => musicPlayer.UnPause();

    public AudioSource GetMusicPlayer() => musicPlayer;

    /// <summary>A click chosen at random from the shared clicks.</summary>
    public void PlayClickSFX()
    {
        if (soundData is null) return;
        PlayOneShot(SoundData.Pick(soundData.clickSFXs), 1f);
    }
}
