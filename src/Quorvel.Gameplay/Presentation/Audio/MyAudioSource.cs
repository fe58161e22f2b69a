namespace Quorvel.Gameplay;

/// <summary>The source of one kind of sound, with its start offset and its fades.</summary>
public sealed class MyAudioSource(AudioSource source, float playOffest)
{
    /// <summary>Seconds that the self-fading loop takes to rise and to die away.</summary>
    public const float waterIn = 0.3f, waterOut = 1.5f;

    public AudioSource source { get; } = source;
    public float baseVolume { get; } = source.Volume;

    /// <summary>Both flags are set when a fade is running and has been asked to turn round.</summary>
    public bool isFadeIn { get; private set; }

    public bool isFadeOut { get; private set; }

    internal void Restart(float volume)
    {
        source.Volume = volume;
        source.Time = playOffest * (source.Clip?.Length ?? 0);
        source.Play();
    }

    internal void FadeIn(float seconds)
    {
        Restart(0);
        source.StartRoutine(Fade(baseVolume, seconds, () => false, () => { }));
    }

    internal void FadeOut(float seconds) => source.StartRoutine(Fade(0, seconds, () => false, source.Stop));

    internal void RequestLoop()
    {
        if (isFadeOut) isFadeIn = true;
        else if (!source.IsPlaying) SelfFadeIn();
    }

    internal void RequestSilence()
    {
        if (isFadeIn) isFadeOut = true;
        else if (source.IsPlaying && !isFadeOut) SelfFadeOut();
    }

    void SelfFadeIn()
    {
        isFadeIn = true;
        Restart(source.Volume);
        source.StartRoutine(Fade(baseVolume, waterIn, () => isFadeOut, () =>
        {
            isFadeIn = false;
            if (isFadeOut) SelfFadeOut();
        }));
    }

    void SelfFadeOut()
    {
        isFadeOut = true;
        source.StartRoutine(Fade(0, waterOut, () => isFadeIn, () =>
        {
            isFadeOut = false;
            if (isFadeIn) SelfFadeIn();
            else source.Stop();
        }));
    }

    IEnumerator<Wait> Fade(float target, float seconds, Func<bool> turnRound, Action then)
    {
        var start = source.Volume;
        for (var progress = 0f; progress < 1 && !turnRound();)
        {
            progress += seconds > 0 ? Clock.DeltaTime / seconds : 1;
            source.Volume = Maths.Lerp(start, target, progress);
            yield return Wait.Frame;
        }

        then();
    }
}
