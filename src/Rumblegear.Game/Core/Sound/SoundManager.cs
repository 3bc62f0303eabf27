namespace Rumblegear.Game;

/// <summary>
/// All sound goes through here, and is held back by the two mute settings. It outlives scenes, so the home theme
/// plays on from menu to menu. Content registers each row of the table under <see cref="PathOf"/>.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>Where content registers the <see cref="SoundClip"/> of a button's click.</summary>
    public const string ClickPath = "Sounds/Click";

    private static readonly SoundName[] GameplayMusic = [SoundName.BG_GAMEPLAY_1, SoundName.BG_GAMEPLAY_2, SoundName.BG_GAMEPLAY_3];

    /// <summary>The next menu starts the home theme again.</summary>
    public bool isReplayMainSound = true;

    private readonly Dictionary<SoundName, SoundData> soundDicts = [];
    private readonly List<AudioSource> audioPlayingList = [];
    private SoundClip? clickClip;

    public enum SoundName
    {
        RAPTOR_FIRE = 1, RAPTOR_FIRE_EXP, RAPTOR_ROCKET, RAPTOR_ROCKET_EXP,
        DIZODOVUR_FIRE = 5, DIZODOVUR_FIRE_EXP, DIZODOVUR_FIRE_LIGHTING, DIZODOVUR_FIRE_LIGHTING_EXP,
        RM_FIRE = 9, RM_FIRE_EXP, RM_WAITING_BOMB, RM_EXP_BOMB,
        CF_FIRE = 13, CF_FIRE_EXP, CF_SKILL_SFX,
        FLAME_SFX = 16, SUPER_FLAME_SFX, FIREBALL_SFX, FIREBALL_EXP,
        SUPER_POWER = 50, SUPER_SKILL, DIE_EXPLOSION, REVIVAL,
        CLAIM_CLIP = 100,
        BG_GAMEPLAY_1 = 1000, BG_GAMEPLAY_2, BG_GAMEPLAY_3,
        BG_HOME_1 = 1100,
    }

    public enum SoundUI { Click, OpenPopup, Spin }

    /// <summary>Plays the music.</summary>
    public AudioSource audioSourceMain { get; } = new();

    /// <summary>Plays the interface's sounds.</summary>
    public AudioSource subAudioSource { get; } = new();

    public static string PathOf(SoundName name) => $"Sounds/{name}";

    /// <summary>Only the click has a clip.</summary>
    public void PlaySoundUI(SoundUI sound, float volume = 1)
    {
        if (sound == SoundUI.Click) MainPOS(clickClip, volume);
    }

    /// <summary>Plays a clip at a place, on a pooled source.</summary>
    public void PlayOneShotFx(Vector3 position, SoundClip? clip, float volume = 1)
    {
        if (GameSetting.isMuteSFX || clip is null || !PoolManager.HasInstance) return;
        var source = PoolManager.Instance.PopPoolWithComponent<AudioSource>(PoolName.AUDIO_SOURCE, position, Quaternion.Identity);
        source.PlayOneShot(clip, volume);
        // The end of a level stops the pending returns, and its sources go with its scene.
        audioPlayingList.RemoveAll(static listed => listed.IsDestroyed);
        audioPlayingList.Add(source);
        Return(source, clip.Length);
    }

    public void PlayOneShot2d(SoundClip? clip, float volume = 1) => PlayOneShot(audioSourceMain, clip, volume);

    public void PlayOneShot(AudioSource source, SoundData? data) => PlayOneShot(source, data?.audioClip, data?.volume ?? 1);

    public void MainPOS(SoundName name) => PlayOneShot(subAudioSource, soundDicts.GetValueOrDefault(name));

    public void MainPOS(SoundClip? clip, float volume = 1) => PlayOneShot(subAudioSource, clip, volume);

    public void MainPlayBGMusic(SoundName name)
    {
        if (soundDicts.TryGetValue(name, out var data)) Play(audioSourceMain, data);
    }

    /// <summary>While music is muted the track is still loaded, so that unmuting starts the right one.</summary>
    public void Play(AudioSource source, SoundData data)
    {
        SetAudioSourceByData(source, data);
        if (GameSetting.isMuteMusic) source.Stop();
        else source.Play();
    }

    public void Play(AudioSource source, SoundName name)
    {
        if (GameSetting.isMuteSFX) return;
        SetAudioSourceByData(source, name);
        source.Play();
    }

    public void SetAudioSourceByData(AudioSource source, SoundName name)
    {
        if (soundDicts.TryGetValue(name, out var data)) SetAudioSourceByData(source, data);
    }

    public void SetAudioSourceByData(AudioSource source, SoundData data) =>
        (source.Volume, source.Pitch, source.Loops, source.Clip) = (data.volume, data.pitch, data.isLoop, data.audioClip);

    public void MainPlay(SoundClip? clip, float volume = 1, float delay = 0)
    {
        if (GameSetting.isMuteMusic) return;
        (audioSourceMain.Clip, audioSourceMain.Volume, audioSourceMain.Loops) = (clip, volume, false);
        audioSourceMain.Play(delay);
    }

    public SoundName RandomGameplayMusic() => Dice.Effects.Pick(GameplayMusic);

    public void ReplayMainAudio()
    {
        if (audioSourceMain.IsPlaying) return;
        if (audioSourceMain.Time > 0) audioSourceMain.Resume();
        else audioSourceMain.Play();
    }

    public void StopMainAudioSource() => audioSourceMain.Stop();

    public void StopAudioSource(AudioSource source) => source.Stop();

    public void StopAllAudioSource() => audioPlayingList.ForEach(static source => source.Stop());

    public void PauseAllAudioSource() => audioPlayingList.ForEach(static source => source.Pause());

    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
        Object.Add(audioSourceMain);
        Object.Add(subAudioSource);
        clickClip = Assets.Find<SoundClip>(ClickPath);
        foreach (var name in Enum.GetValues<SoundName>())
            if (Assets.Find<SoundData>(PathOf(name)) is { } data) soundDicts[name] = data;
    }

    private static void PlayOneShot(AudioSource source, SoundClip? clip, float volume)
    {
        if (!GameSetting.isMuteSFX && clip is not null) source.PlayOneShot(clip, volume);
    }

    private void Return(AudioSource source, float seconds) =>
        PoolManager.Instance.PushToPushAfter(source.Object, PoolName.AUDIO_SOURCE, seconds, () => audioPlayingList.RemoveElementOptimize(source));
}
