namespace Quorvel.Engine;

/// <summary>
/// A change over scaled game time. It runs from the moment it is made, reads its start value at its first step, goes on
/// while its target is inactive, and ends silently when the target is destroyed.
/// </summary>
public abstract class Tween
{
    const float Tolerance = 1e-5f;

    Action? onUpdate, onComplete, onKill;
    LoopType loopType;
    int loops = 1, cycle;
    double elapsed;
    bool killed, nested, paused;

    private protected Tween(IMortal? target)
    {
        Target = target;
        StageOf(target).Tweens.Add(this);
    }

    public bool IsPlaying => !killed && !paused;

    internal IMortal? Target { get; }
    internal bool IsListed => !killed && !nested;
    internal bool HasBegun { get; private set; }
    internal bool IsComplete { get; private set; }

    /// <summary>All cycles, in seconds.</summary>
    internal float Length => loops < 0 ? float.PositiveInfinity : Duration * loops;

    private protected abstract float Duration { get; }
    private protected Ease Pace { get; set; } = Ease.OutQuad;
    private protected Curve? PaceCurve { get; private set; }

    /// <summary>A tween of any number.</summary>
    public static Tween Value(IMortal? target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, to, seconds, set);

    public static Tween Value(IMortal? target, Func<float> get, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(target, seconds, get, (from, t) => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(IMortal? target, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        new ValueTween<Vector3>(target, seconds, get, (from, t) => set(Vector3.Lerp(from, to, t)));

    /// <summary>Runs an action after a time, as a tween that can be killed with its target's others.</summary>
    public static Tween After(IMortal? target, float seconds, Action? action) => Value(target, 0, 0, seconds, _ => { }).OnComplete(action);

    /// <summary>The pace is <see cref="Ease.OutQuad"/> unless set.</summary>
    public Tween Eased(Ease ease) => Set(() => (Pace, PaceCurve) = (ease, null));

    public Tween Eased(Curve curve) => Set(() => PaceCurve = curve);

    /// <summary>A negative count repeats without end.</summary>
    public Tween Looped(int count = -1, LoopType type = LoopType.Restart) => Set(() => (loops, loopType) = (count == 0 ? 1 : count, type));

    public Tween OnUpdate(Action? action) => Set(() => onUpdate = action);

    public Tween OnComplete(Action? action) => Set(() => onComplete = action);

    /// <summary>Runs when the tween is killed, and after it completes.</summary>
    public Tween OnKill(Action? action) => Set(() => onKill = action);

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    public void Restart()
    {
        if (killed) return;
        if (HasBegun) Rewind();
        (elapsed, cycle, paused, IsComplete) = (0, 0, false, false);
    }

    /// <summary>With <paramref name="complete"/>, a tween that has an end jumps to it first.</summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (complete && loops >= 0 && !IsComplete) Seek(Length);
        if (killed) return;
        killed = true;
        onKill?.Invoke();
    }

    internal static Stage StageOf(IMortal? target) => (target as SceneObject ?? (target as Component)?.Object)?.Stage ?? App.Current.Stage;

    internal void Nest() => nested = true;

    internal void Step(float seconds)
    {
        if (Target is { IsDestroyed: true }) killed = true;
        if (!IsListed || paused) return;
        elapsed += seconds;
        if (!Log.Guard(this, static tween => tween.Advance())) killed = true;
    }

    /// <summary>Shows the state at a time since the tween was made, and runs the callbacks that reaching it calls for.</summary>
    internal void Seek(double time)
    {
        if (Target is { IsDestroyed: true }) return;
        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }

        var done = loops >= 0 && time >= Duration * loops - Tolerance;
        var reached = done ? loops - 1 : Duration > 0 ? (int)(Math.Max(time, 0) / Duration) : 0;
        for (; cycle < reached; cycle++)
        {
            ApplyInCycle(Duration);
            if (loopType == LoopType.Restart) Rewind();
        }
        cycle = reached;
        ApplyInCycle(done ? Duration : (float)Math.Max(time - (double)cycle * Duration, 0));
        onUpdate?.Invoke();

        var completesNow = done && !IsComplete && !killed;
        IsComplete = done;
        if (completesNow) onComplete?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() => Apply(0);

    /// <summary>Shows the state at a time within one cycle.</summary>
    private protected abstract void Apply(float time);

    void ApplyInCycle(float time) => Apply(loopType == LoopType.Yoyo && cycle % 2 == 1 ? Duration - time : time);

    void Advance()
    {
        Seek(elapsed);
        if (IsComplete) Kill();
    }

    Tween Set(Action change)
    {
        change();
        return this;
    }
}
