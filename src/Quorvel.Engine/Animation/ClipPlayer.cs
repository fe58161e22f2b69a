namespace Quorvel.Engine;

/// <summary>Plays one of its clips at a time, and then those that were queued. It stops when it is disabled.</summary>
public class ClipPlayer(params Clip[] clips) : Component
{
    readonly Queue<Clip> queue = [];
    float eventsRaisedUpTo;
    int plays;

    /// <summary>Starts the first clip whenever the player is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, or that played last.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public Clip this[string name] =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new KeyNotFoundException($"\"{Object}\" has no clip \"{name}\".");

    /// <summary>Plays a clip (the first, unless named) from its start, and empties the queue.</summary>
    public void Play(string? name = null, float from = 0)
    {
        queue.Clear();
        Begin(name is null ? clips[0] : this[name], from);
    }

    public void PlayQueued(string name)
    {
        if (IsPlaying) queue.Enqueue(this[name]);
        else Play(name);
    }

    /// <summary>Everything stays as it is posed.</summary>
    public void Stop()
    {
        queue.Clear();
        IsPlaying = false;
        plays++;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying) Play();
    }

    protected override void OnDisable() => Stop();

    private protected override void OnAnimate()
    {
        if (!IsPlaying || Current is not { } clip) return;
        var (play, reached) = (plays, Time + Clock.DeltaTime * Speed);
        clip.Sample(Time = Math.Min(reached, clip.Length));
        (var after, eventsRaisedUpTo) = (eventsRaisedUpTo, Time);
        clip.RaiseEvents(after, Time);

        // An event may have stopped the player or started another clip.
        if (play != plays || reached < clip.Length) return;
        if (queue.TryDequeue(out var next)) Begin(next, 0);
        else if (clip.Loop) (Time, eventsRaisedUpTo) = (clip.Length > 0 ? reached % clip.Length : 0, -1);
        else IsPlaying = false;
    }

    void Begin(Clip clip, float from)
    {
        (Current, Time, IsPlaying, eventsRaisedUpTo) = (clip, from, true, from > 0 ? from : -1);
        plays++;
        clip.Sample(from);
    }
}
