/*
 * Chains scale tweens, each starting the next on completion: Play leads through Join to Joined,
 * which schedules LoopAnimaPlay, and that alternates with LoopAnimaPlay2 until Stop. With
 * joinAnima off, Play goes straight to the delayed pulse. Every tween passes through ScaleTo, and
 * the joining flag records whether the button's taps are held back.
 */
namespace Quorvel.Gameplay;

/// <summary>Pops an element in and then, if asked, makes it pulse. A button takes no taps while it pops in.</summary>
public sealed class UIScaleAnima : Component
{
    /// <summary>Plays each time the element is enabled, rather than once when it starts.</summary>
    public bool onEnable = true;

    public bool joinAnima = true;
    /// <summary>
    /// UnitZ is zero in x and y, so the element grows from nothing.
    /// </summary>
    public Vector3 startScale = Vector3.UnitZ, targetScale = Vector3.One;
    public Ease ease = Ease.Linear;
    public float duraTime = 0.5f;

    /// <summary>Pops in by two stages: to <see cref="targetScale"/> in the share <see cref="scale1Time"/>, then to the default.</summary>
    public bool customJoinScale;

    public Ease customEase1 = Ease.InSine, customEase2 = Ease.InSine;
    public float scale1Time = 0.6f;
    public Vector3 defaultScale = Vector3.UnitZ;

    public bool loopScale;
    public Vector3 loopDefaultScale = Vector3.One, loopTargetScale = new(1.05f);
    public float joinLoopDelay = 0.5f, loopDura1 = 0.3f, loopDura2 = 0.3f, loopDelay = 0.5f;
    public Ease loopEase1 = Ease.Linear, loopEase2 = Ease.Linear;

    bool joining;

    public void Play()
    {
        if (joinAnima) JoinAnimaPlay();
        else PulseAfter(joinLoopDelay, loopScale);
    }

    public void JoinAnimaPlay()
    {
        if (customJoinScale) CustomJoinAnimaPlay1();
        else Join(duraTime, ease, Joined);
    }

    /// <summary>
    /// With duraTime 0.5 and scale1Time 0.6, the first stage takes 0.3 seconds and the second 0.2.
    /// </summary>
    public void CustomJoinAnimaPlay1() => Join(duraTime * scale1Time, customEase1, CustomJoinAnimaPlay2);

    public void CustomJoinAnimaPlay2() => ScaleTo(defaultScale, duraTime * (1 - scale1Time), customEase2, Joined);

    public void LoopAnimaPlay()
    {
        SetJoining(false);
        ScaleTo(loopTargetScale, loopDura1, loopEase1, LoopAnimaPlay2);
    }

    public void LoopAnimaPlay2() => ScaleTo(loopDefaultScale, loopDura2, loopEase2, () => PulseAfter(loopDelay, true));

    public void Stop()
    {
        Object.KillTweens();
        StopRoutines();
        // A stop can come in mid-join, before Joined has run, so the taps are given back here.
        SetJoining(false);
        Object.LocalScale = Vector3.One;
    }

    protected override void OnEnable()
    {
        if (onEnable) Play();
    }

    protected override void OnStart()
    {
        if (!onEnable) Play();
    }

    protected override void OnDisable() => Stop();

    void Join(float seconds, Ease pace, Action then)
    {
        SetJoining(true);
        Object.LocalScale = startScale;
        ScaleTo(targetScale, seconds, pace, then);
    }

    void Joined()
    {
        SetJoining(false);
        PulseAfter(joinLoopDelay, loopScale);
    }

    /// <summary>
    /// Only the first pulse depends on loopScale. Later rounds pass true, so clearing the field
    /// does not end a pulse under way.
    /// </summary>
    void PulseAfter(float seconds, bool wanted)
    {
        if (wanted && Object.ActiveInHierarchy) this.DelayPlay(LoopAnimaPlay, seconds);
    }

    void ScaleTo(Vector3 scale, float seconds, Ease pace, Action then)
    {
        // The old tween goes first, or two would write the same scale.
        Object.KillTweens();
        Object.TweenScale(scale, seconds).Eased(pace).OnComplete(then);
    }

    void SetJoining(bool now)
    {
        // Touches the graphic only on a change, so a Stop without a join leaves a CatchesTaps
        // value set elsewhere as it was.
        if (joining != now) Object.TryGet<Button>()?.TargetGraphic?.CatchesTaps = !now;
        joining = now;
    }
}
