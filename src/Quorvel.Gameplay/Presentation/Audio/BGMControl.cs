namespace Quorvel.Gameplay;

/// <summary>Background music, for a scene that asks for it.</summary>
public sealed class BGMControl : MonoSingleton<BGMControl>
{
    public const string TemplatePath = "Prefabs/Singleton/BGMControl";

    AudioSource source => field ??= Object.GetOrAdd<AudioSource>();

    public void TryPlayBGM() => SoundManager.Instance?.Play(source, SoundKey.background, loop: true);

    protected override void OnStart() => ShareEvent.OnMusicSettingChange += OnMusicSettingChange;

    protected override void OnDestroy() => ShareEvent.OnMusicSettingChange -= OnMusicSettingChange;

    void OnMusicSettingChange()
    {
        if (ShareClass.sound) SoundManager.Instance?.Play(source, SoundKey.background, source.Loop);
        else source.Stop();
    }
}
