namespace Quorvel.Gameplay;

/// <summary>Plays the sound effects. Requests to play are silent while the sound setting is off; requests to stop always work.</summary>
public sealed class AudioManager : Component
{
    public const string TemplatePath = "Prefabs/Singleton/AudioManager", NoMixName = "NoMixAudio";

    /// <summary>The share of the coin clip that is skipped.</summary>
    const float CoinOffset = 0.078f;

    const float LongestSound = 10;

    static readonly PerLaunch<AudioManager?> instance = new();

    readonly Dictionary<AudioType, MyAudioSource> audioDic = [];
    readonly Dictionary<NoMixAudioType, AudioClip> noMixAudioDic = [];

    /// <summary>Made on first use and kept across scenes; null once the app has begun to quit.</summary>
    public static AudioManager? Instance => App.Current.IsQuitting ? null : instance.Value ??= Create();

    public static bool haveInstance => instance.Value is not null;

    public AudioSource noMixAudioSource { get; private set; } = null!;

    public MyAudioSource this[AudioType type] => audioDic[type];

    public void PlayAudio(AudioType type)
    {
        if (ShareClass.sound) this[type].Restart(this[type].baseVolume);
    }

    public void PlayAudio(AudioType type, float fadeTime)
    {
        if (ShareClass.sound) this[type].FadeIn(fadeTime);
    }

    /// <summary>Calls back when the sound has ended.</summary>
    public void PlayAudio(AudioType type, Action callback)
    {
        PlayAudio(type);
        MyInvokeManager.Instance?.DelayPlay(() => !this[type].source.IsPlaying, callback, LongestSound);
    }

    public void PlayAudioNotReplay(AudioType type)
    {
        if (!this[type].source.IsPlaying) PlayAudio(type);
    }

    public void PlayAudioOnVolume(AudioType type, float factor)
    {
        if (!ShareClass.sound) return;
        this[type].source.Volume = this[type].baseVolume * factor;
        this[type].source.Play();
    }

    /// <summary>Plays over whatever else is sounding, this kind included.</summary>
    public void PlayExAudio(AudioType type) => PlayOneShot(this[type].source.Clip);

    public void PlayExAudio(NoMixAudioType type) => PlayOneShot(noMixAudioDic.GetValueOrDefault(type));

    public void PlayNoMix(NoMixAudioType type)
    {
        if (!ShareClass.sound || !noMixAudioDic.TryGetValue(type, out var clip)) return;
        noMixAudioSource.Clip = clip;
        noMixAudioSource.Play();
    }

    /// <summary>Starts a loop that fades in, or turns its fade-out round.</summary>
    public void PlayAudioFadeInOutSelf(AudioType type)
    {
        if (ShareClass.sound) this[type].RequestLoop();
    }

    /// <summary>Fades a loop out, or turns its fade-in round.</summary>
    public void StopAudioFadeInOutSelf(AudioType type) => this[type].RequestSilence();

    public void StopAudio(AudioType type) => this[type].source.Stop();

    public void StopAudio(AudioType type, float fadeTime) => this[type].FadeOut(fadeTime);

    public void StopAllAudio()
    {
        foreach (var type in audioDic.Keys) StopAudio(type);
    }

    public void StopAllAudio(float fadeTime)
    {
        foreach (var type in audioDic.Keys) StopAudio(type, fadeTime);
    }

    protected override void OnCreate()
    {
        AudioSource SourceOf(string name) => Object.Find(name)!.Get<AudioSource>();

        noMixAudioSource = SourceOf(NoMixName);
        foreach (var type in Enum.GetValues<AudioType>())
            audioDic[type] = new(SourceOf($"{type}"), type == AudioType.Coin ? CoinOffset : 0);
        foreach (var type in Enum.GetValues<NoMixAudioType>())
        {
            if (Assets.TryLoad<AudioClip>(SoundKey.Folder + type) is { } clip) noMixAudioDic[type] = clip;
        }
    }

    static AudioManager Create()
    {
        var player = Assets.Instantiate(TemplatePath);
        player.SurvivesSceneChange = true;
        return player.Get<AudioManager>();
    }

    void PlayOneShot(AudioClip? clip)
    {
        if (ShareClass.sound && clip is not null) noMixAudioSource.PlayOneShot(clip);
    }
}
