/*
 * Looks clips up by name and plays them on separate sources for effects, encouragement and UI, so
 * those groups can overlap while a new clip replaces the last in its own group. Each request ends
 * in Play, which also serves sources owned by other classes, such as the background music's.
 */
namespace Quorvel.Gameplay;

/// <summary>Plays clips by name on three plain sources.</summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    AudioSource effectSource => field ??= Object.Add(new AudioSource());
    AudioSource encourageSource => field ??= Object.Add(new AudioSource());
    AudioSource uiSource => field ??= Object.Add(new AudioSource());

    /// <summary>Null when there is no such clip. The catalogue keeps each clip once it is made.</summary>
    public AudioClip? clipForName(string name) => Assets.TryLoad<AudioClip>(SoundKey.Folder + name);

    public void PlayAudioEffect(string name, bool loop) => Play(effectSource, name, loop);

    public void StopAudioEffect() => effectSource.Stop();

    public void PlayEncourageEffect(string name) => Play(encourageSource, name, loop: false);

    public void PlayUIAudio(string name) => Play(uiSource, name, loop: false);

    public void PlayUISoundEffect(UIAFX type) => PlayUIAudio(type switch
    {
        UIAFX.item_click => SoundKey.item,
        UIAFX.play_click or UIAFX.next_click => SoundKey.play,
        _ => SoundKey.click,
    });

    internal void Play(AudioSource source, string name, bool loop)
    {
        // Tested before the source is touched, so a muted request neither loads a clip nor changes
        // what the source holds.
        if (!ShareClass.sound) return;
        (source.Clip, source.Loop) = (clipForName(name), loop);
        source.Play();
    }
}
