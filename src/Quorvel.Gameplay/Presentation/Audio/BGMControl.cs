namespace Quorvel.Gameplay;

/// <summary>
/// Background music, for the scenes that ask for it. One player serves them all and is kept across scene changes, so the
/// tune runs on from one scene into the next.
/// </summary>
public sealed class BGMControl : MonoSingleton<BGMControl>
{
    public const string TemplatePath = "Prefabs/Singleton/BGMControl";

    AudioSource source => field ??= Object.GetOrAdd<AudioSource>();

    /// <summary>Starts the tune, unless it is playing already: a scene that asks again does not start it over.</summary>
    public void TryPlayBGM()
    {
        if (!source.IsPlaying) SoundManager.Instance?.Play(source, SoundKey.background, loop: true);
    }

    protected override void OnStart() => ShareEvent.OnMusicSettingChange += OnMusicSettingChange;

    protected override void OnDestroy() => ShareEvent.OnMusicSettingChange -= OnMusicSettingChange;

    void OnMusicSettingChange()
    {
        if (ShareClass.sound) TryPlayBGM();
        else source.Stop();
    }
}
