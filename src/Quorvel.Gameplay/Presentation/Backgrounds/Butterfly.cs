namespace Quorvel.Gameplay;

/// <summary>A butterfly that flutters about its place. A tap makes it hover; a tap while it hovers or rests sends it off.</summary>
/// <param name="handler">The child that follows the flight path.</param>
/// <param name="body">The handler's child, which beats its wings, turns and fades.</param>
public sealed partial class Butterfly(Button handler, Image body) : Component
{
    const float FadeInTime = 1, HoverTime = 3, SmallestScale = 0.6f;

    public bool randomScale = true;

    /// <summary>Whether it flies its figure of eight. It is switched off while the butterfly fades in or hovers.</summary>
    public bool move = true;

    /// <summary>How far it flies off, in its own units, and in how many seconds.</summary>
    public float runLength = 10, runDurationTime = 1.5f;

    bool userMove;
    Vector3 lastVal;
    Routine? hovering;

    /// <summary>It has flown off, or is doing so.</summary>
    public bool isRuning { get; private set; }

    public void Init()
    {
        StopRoutines();
        (isRuning, move, body.Object.LocalPosition) = (false, false, lastVal);
        if (moveState == MoveState.Wait) moveState = MoveState.S1;
        StartRoutine(BeatWings());
        StartRoutine(FadeIn());
    }

    /// <summary>Brings it back if it has flown off.</summary>
    public void ExInit()
    {
        if (isRuning) Init();
    }

    public void OnClick()
    {
        if (isRuning) return;
        hovering?.Stop();
        if (IsFlying) hovering = StartRoutine(Hover());
        else StartRoutine(FlyOff());
    }

    protected override void OnCreate()
    {
        ButterflyControl.AddButterfly(this);
        if (randomScale) Object.Scale = Rng.Range(SmallestScale, 1);
        userMove = move;
        handler.Clicked += OnClick;
    }

    protected override void OnEnable() => Init();

    protected override void OnDestroy() => ButterflyControl.butterflyList.Remove(this);

    protected override void OnUpdate()
    {
        if (move) Fly();
    }

    void SetTappable(bool tappable) => handler.Interactable = body.CatchesTaps = tappable;

    IEnumerator<Wait> FadeIn()
    {
        SetTappable(false);
        for (body.Alpha = 0; body.Alpha < 1; body.Alpha = Math.Min(1, body.Alpha + Clock.DeltaTime / FadeInTime)) yield return Wait.Frame;
        move = userMove;
        SetTappable(true);
    }

    IEnumerator<Wait> Hover()
    {
        move = false;
        yield return Wait.Seconds(HoverTime);
        move = true;
    }

    IEnumerator<Wait> FlyOff()
    {
        resting?.Stop();
        (isRuning, wingPause, lastVal) = (true, 0, body.Object.LocalPosition);
        // Once gone it must not swallow taps that are meant for the board.
        SetTappable(false);
        var alpha = body.Alpha;
        for (var elapsed = 0f; elapsed < runDurationTime;)
        {
            yield return Wait.Frame;
            elapsed += Clock.DeltaTime;
            body.Alpha = Maths.Lerp(alpha, 0, elapsed / runDurationTime);
            body.Object.LocalPosition += Shape.Polar(body.Object.Angle + 90, Clock.DeltaTime / runDurationTime * runLength).WithZ();
        }

        StopRoutines();
    }
}
