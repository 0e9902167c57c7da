namespace Korva.Game;

/// <summary>Plays the music and the sound effects, and keeps the player's two switches for them.</summary>
public sealed class AudioMgr : BaseMgr<AudioMgr>
{
    public const string SoundFolder = "Music/";
    public const string TrackFolder = "Music/Bg/";
    public const float DefaultVolume = 0.43f;

    private readonly List<SoundSource> soundList = [];
    private SoundSource? bgMusic;
    private float soundVolume = DefaultVolume;
    private string defaultBgMusicName = "bgLoad";
    private bool _isMusicOn = true;
    private bool _isSoundOn = true;

    public bool IsMusicOn
    {
        get => _isMusicOn;
        set
        {
            _isMusicOn = value;
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.isMusicOn, value ? 1 : 0);
            if (value)
                PlayBgMusic();
            else
                StopBgMusic();
        }
    }

    /// <summary>Switching off lets the effects that are playing finish.</summary>
    public bool IsSoundOn
    {
        get => _isSoundOn;
        set
        {
            _isSoundOn = value;
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.IsSoundOn, value ? 1 : 0);
            EventCenter.Broadcast(EventDefine.SoundSwitch, value);
        }
    }

    public void init()
    {
        MonoMgr.getInstance().AddUpdateListener(RemoveFinishedSounds);
        IsMusicOn = GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.isMusicOn, 1) != 0;
        IsSoundOn = GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.IsSoundOn, 1) != 0;
    }

    /// <summary>Loops a track from its beginning; without a name, the one last asked for, even while the music was off.</summary>
    public void PlayBgMusic(string? name = null)
    {
        defaultBgMusicName = name ?? defaultBgMusicName;
        if (!_isMusicOn)
            return;

        SoundSource source = bgMusic ??= PersistentHost.Named("bgMusic").Add(new SoundSource { Loop = true });
        ResMgr.getInstance().LoadAsync<SoundClip>(TrackFolder + defaultBgMusicName, clip =>
        {
            source.Stop();
            source.Clip = clip;
            source.Volume = DefaultVolume;
            RusumeBgMusic();
        });
    }

    public void StopBgMusic() => bgMusic?.Stop();

    public void PauseBgMusic() => bgMusic?.Pause();

    public void RusumeBgMusic()
    {
        if (_isMusicOn)
            bgMusic?.Play();
    }

    /// <summary>Lasts until the next track starts.</summary>
    public void ChangeBgVolume(float volume) => bgMusic?.Volume = volume;

    /// <summary>Plays an effect on a source of its own, which the callback is handed. Nothing at all happens while sounds are off.</summary>
    public void PlaySound(string name, bool isLoop = false, Action<SoundSource>? callback = null)
    {
        if (!_isSoundOn)
            return;

        SceneObject soundObj = PersistentHost.Named("soundObj");
        ResMgr.getInstance().LoadAsync<SoundClip>(SoundFolder + name, clip =>
        {
            SoundSource source = soundObj.Add(new SoundSource { Clip = clip, Volume = soundVolume, Loop = isLoop });
            soundList.Add(source);
            source.Play();
            callback?.Invoke(source);
        });
    }

    public void StopSound(SoundSource source)
    {
        if (!soundList.Remove(source))
            return;
        source.Stop();
        source.Remove();
    }

    public void ChangeSoundValue(float volume)
    {
        soundVolume = volume;
        foreach (SoundSource source in soundList)
            source.Volume = volume;
    }

    /// <summary>Called before an advert. The effects are short enough to be left to finish.</summary>
    public void PauseAllSound() { }

    /// <summary>The other half of <see cref="PauseAllSound"/>.</summary>
    public void ResumeAllSound() { }

    private void RemoveFinishedSounds()
    {
        for (int i = soundList.Count - 1; i >= 0; i--)
        {
            if (!soundList[i].IsPlaying)
                StopSound(soundList[i]);
        }
    }
}
