namespace Quorvel.Content;

/// <summary>A stretch of silence into which notes are mixed. In a loop, whatever rings past the end comes round to the start.</summary>
sealed class SoundTake(float seconds, bool loops = false)
{
    const float Rate = AudioClip.SampleRate;
    const float EdgeFade = 0.003f;

    /// <summary>Seconds in which a held tone dies away at its end.</summary>
    const float HumRelease = 0.25f;

    /// <summary>A note has died away after this many of its decay times.</summary>
    const float Lifetimes = 7;

    readonly float[] samples = new float[(int)(seconds * Rate)];

    /// <summary>The frequency of a step of the C major pentatonic scale; step 0 is the C above middle C, step 5 its octave.</summary>
    public static float Note(int step)
    {
        var octave = (int)MathF.Floor(step / 5f);
        ReadOnlySpan<int> semitones = [0, 2, 4, 7, 9];
        return 523.25f * MathF.Pow(2, octave + semitones[step - octave * 5] / 12f);
    }

    /// <summary>A sine that dies away, gliding to <paramref name="bend"/> times its pitch as it does.</summary>
    public SoundTake Sine(float at, float hertz, float decay, float volume, float bend = 1, float attack = EdgeFade)
    {
        if (bend == 1) return Steady(at, hertz, decay, volume, attack);
        var phase = 0.0;
        return Mix(at, attack + decay * Lifetimes, time =>
        {
            var left = MathF.Exp(-time / decay);
            phase += hertz * (bend + (1 - bend) * left) / Rate;
            return (float)double.SinPi(2 * phase) * left * Math.Min(1, time / attack) * volume;
        });
    }

    /// <summary>A small bell.</summary>
    public SoundTake Chime(float at, int step, float decay, float volume = 1) => Sine(at, Note(step), decay, volume)
        .Sine(at, Note(step) * 2, decay * 0.6f, volume * 0.28f).Sine(at, Note(step) * 4.02f, decay * 0.22f, volume * 0.1f);

    /// <summary>A wooden bar under a soft mallet.</summary>
    public SoundTake Wood(float at, int step, float decay, float volume = 1) => Sine(at, Note(step), decay, volume)
        .Sine(at, Note(step) * 2.76f, decay * 0.35f, volume * 0.3f).Sine(at, Note(step) * 5.4f, decay * 0.12f, volume * 0.14f);

    /// <summary>A bubble rises in pitch as it nears the surface.</summary>
    public SoundTake Bubble(float at, float hertz, float volume) => Sine(at, hertz, 14 / hertz, volume, bend: 1.7f);

    /// <summary>A held tone that swells in and fades out with no edge at either end, softening as it is held.</summary>
    /// <param name="warmth">How much of its octave, and less of its twelfth, joins the pure tone.</param>
    public SoundTake Hum(float at, float hertz, float seconds, float volume, float swell, float warmth = 0.2f)
    {
        var (release, left, fall) = (Math.Min(seconds / 2, HumRelease), 1.0, Falloff(2 * seconds));
        (double Sine, double Cosine) pointer = (0, 1), turn = Math.SinCos(Math.Tau * hertz / Rate);
        return Mix(at, seconds, time =>
        {
            var (sine, cosine) = pointer;
            var wave = sine * (1 + warmth * 2 * cosine + warmth * warmth * (3 - 4 * sine * sine));
            (pointer, left) = (Turn(pointer, turn), left * fall);
            return (float)(wave * left) * Ease(time / swell) * Ease((seconds - time) / release) * volume;
        });
    }

    // A sine that keeps its pitch is turned out sample by sample, cheaply enough for the music's notes, which last seconds.
    SoundTake Steady(float at, float hertz, float decay, float volume, float attack)
    {
        var (left, fall) = (1.0, Falloff(decay));
        (double Sine, double Cosine) pointer = (0, 1), turn = Math.SinCos(Math.Tau * hertz / Rate);
        return Mix(at, attack + decay * Lifetimes, time =>
        {
            var wave = pointer.Sine * left;
            (pointer, left) = (Turn(pointer, turn), left * fall);
            return (float)wave * Math.Min(1, time / attack) * volume;
        });
    }

    /// <summary>Dull noise that swells and ebbs.</summary>
    public SoundTake Rush(float at, float length, float volume, Random random)
    {
        float low = 0, lower = 0;
        return Mix(at, length, time =>
        {
            low += (random.NextSingle() * 2 - 1 - low) * 0.16f;
            lower += (low - lower) * 0.03f;
            return (low - lower) * float.SinPi(time / length) * volume;
        });
    }

    /// <summary>The take, scaled to the given peak and, unless it loops, brought to silence at its end.</summary>
    public AudioClip Finish(float peak)
    {
        var gain = peak / samples.Max(Math.Abs);
        var fade = samples.Length / 8f;
        for (var i = 0; i < samples.Length; i++) samples[i] *= loops ? gain : gain * Math.Min(1, (samples.Length - 1 - i) / fade);
        return new(samples);
    }

    /// <summary>What a level is multiplied by at each sample to fall by a factor e in <paramref name="decay"/> seconds.</summary>
    static double Falloff(float decay) => Math.Exp(-1 / (decay * Rate));

    // Turning a pointer round by a fixed angle at each sample is a cheap way to a long sine: the notes of the music last seconds.
    static (double Sine, double Cosine) Turn((double Sine, double Cosine) pointer, (double Sine, double Cosine) by) =>
        (pointer.Sine * by.Cosine + pointer.Cosine * by.Sine, pointer.Cosine * by.Cosine - pointer.Sine * by.Sine);

    /// <summary>Rises from 0 to 1 as <paramref name="share"/> does, level at both ends.</summary>
    static float Ease(float share) => share >= 1 ? 1 : share <= 0 ? 0 : share * share * (3 - 2 * share);

    SoundTake Mix(float at, float length, Func<float, float> wave)
    {
        var first = (int)(at * Rate);
        var count = loops ? (int)(length * Rate) : Math.Min((int)(length * Rate), samples.Length - first);
        for (var i = 0; i < count; i++) samples[(first + i) % samples.Length] += wave(i / Rate);
        return this;
    }
}
