namespace Quorvel.Engine;

/// <summary>A sound, as mono samples from -1 to 1.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    // Kept in 16 bits, as a sound file would keep them: half the memory of floats, and the step of one unit lies 96 dB
    // below full scale, far under anything that can be heard over the music.
    const float Full = short.MaxValue;

    readonly short[] samples;

    public AudioClip(ReadOnlySpan<float> samples)
    {
        this.samples = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) this.samples[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * Full);
    }

    public int Count => samples.Length;

    public float this[int index] => samples[index] / Full;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / SampleRate;

    public float[] ToArray() => [.. samples.Select(sample => sample / Full)];
}
