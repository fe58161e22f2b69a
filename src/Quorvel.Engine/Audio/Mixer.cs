namespace Quorvel.Engine;

/// <summary>Sums the playing sounds for a device, which calls <see cref="Fill"/> from its own thread.</summary>
public sealed class Mixer
{
    // Gain moves by at most this much per sample (full scale in 3 ms), so that starts, stops and fades never click.
    const float GainStep = 1 / (0.003f * AudioClip.SampleRate);

    readonly List<Voice> voices = [];

    /// <summary>Sounds fall silent and keep their place.</summary>
    public bool IsMuted { get; set; }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices) voice.AddTo(output, IsMuted);
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        // Many sounds at once are squeezed softly instead of clipping.
        foreach (ref var sample in output) sample = MathF.Tanh(sample);
    }

    internal Voice Play(AudioClip clip, float volume, bool loop, float startSeconds)
    {
        var voice = new Voice(clip, (int)(startSeconds * AudioClip.SampleRate)) { Volume = volume, Loop = loop };
        lock (voices) voices.Add(voice);
        return voice;
    }

    internal sealed class Voice(AudioClip clip, int position)
    {
        float gain;
        bool stopped;

        public float Volume { get; set; }
        public bool Loop { get; set; }
        public bool HasEnded => (stopped && gain == 0) || (!Loop && position >= clip.Count);

        public void Stop() => stopped = true;

        public void AddTo(Span<float> output, bool muted)
        {
            for (var i = 0; i < output.Length && !HasEnded && !(muted && gain == 0); i++)
            {
                gain = Maths.MoveTowards(gain, stopped || muted ? 0 : Volume, GainStep);
                position %= clip.Count;
                output[i] += clip[position++] * gain;
            }
        }
    }
}
