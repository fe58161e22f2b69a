namespace Quorvel.Engine;

/// <summary>Plays a clip. Whether it plays, and where it is, follow the game's clock, with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    Mixer.Voice? voice;
    double? startedAt;
    double oneShotsEnd;
    float cue;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set { field = value; voice?.Loop = value; } }
    public float Volume { get; set { field = value; voice?.Volume = value; } } = 1;

    public bool IsPlaying => IsPlayingClip || Now < oneShotsEnd;

    /// <summary>Seconds into the clip. Setting it moves a playing clip there, and also cues the next <see cref="Play"/>.</summary>
    public float Time
    {
        get => IsPlayingClip ? (float)((Now - startedAt!.Value) % Clip!.Length) : cue;
        set
        {
            cue = value;
            if (IsPlayingClip) StartAtCue();
        }
    }

    static double Now => App.Current.Stage.UnscaledTime;

    bool IsPlayingClip => Clip is not null && startedAt is { } start && (Loop || Now - start < Clip.Length);

    public void Play()
    {
        if (IsActive) StartAtCue();
        cue = 0;
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, startedAt, oneShotsEnd) = (null, null, 0);
    }

    /// <summary>Plays a clip over whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        oneShotsEnd = Math.Max(oneShotsEnd, Now + clip.Length);
        App.Current.Host.Mixer?.Play(clip, Volume * volume, loop: false, 0);
    }

    protected override void OnDisable() => Stop();

    void StartAtCue()
    {
        voice?.Stop();
        startedAt = Clip is null ? null : Now - cue;
        voice = Clip is null ? null : App.Current.Host.Mixer?.Play(Clip, Volume, Loop, cue);
    }
}
