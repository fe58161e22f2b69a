namespace Quorvel.Gameplay;

/// <summary>Plays key frames one after another on an element, once or in cycles with a pause after each.</summary>
public abstract class GUISequenceAnimation<TFrame> : Component where TFrame : GUIFrame
{
    public TFrame[] allSequence = [];
    public float delay, interval;

    /// <summary>Plays each time the element is enabled, rather than once when it starts.</summary>
    public bool PlayOnEnable;

    public bool isLoop;
    public LoopType loopType = LoopType.Yoyo;

    /// <summary>The number of cycles; -1 repeats without end.</summary>
    public int loops;

    /// <summary>The element that moves: this component's own, unless set.</summary>
    public SceneObject self { get => field ?? Object; set; }

    protected Sequence? sq { get; private set; }

    /// <summary>The key frame that follows the last cycle, if any.</summary>
    protected virtual TFrame? FinalFrame => null;

    public virtual void Play()
    {
        sq = new(this);
        foreach (var frame in allSequence) sq.Append(frame.Play(self));
        if (FinalFrame is { } final) sq.OnComplete(() => final.Play(self));
        if (isLoop) sq.AppendInterval(interval).Looped(loops, loopType);
    }

    public void Stop(Action? stopAction = null) => sq?.OnKill(stopAction).Kill(complete: true);

    protected override void OnStart()
    {
        if (!PlayOnEnable) Begin();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Begin();
    }

    protected virtual void Begin() => this.DelayPlay(Play, delay);
}
