namespace Quorvel.Engine;

/// <summary>A sound, as mono samples from -1 to 1.</summary>
public sealed class AudioClip(float[] samples)
{
    public const int SampleRate = 44100;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / SampleRate;
}
