namespace Quorvel.Gameplay;

// A lap is a figure of eight: over the top of the right ellipse, all round the left one, and back under the right one.
public sealed partial class Butterfly
{
    const float Pi = 3.1415925f, Pi2 = 6.2831826f;

    /// <summary>The semi-axes of the right and of the left ellipse.</summary>
    public Vector2 p1, p2;

    /// <summary>Seconds for the whole right ellipse and the whole left one.</summary>
    public float time1 = 1, time2 = 1;

    /// <summary>Seconds by which the handler lags behind the path.</summary>
    public float moveLerp = 0.4f;

    public bool loop = true;

    /// <summary>Rests after each series of laps, for <see cref="moveDelayCount"/> wing beats.</summary>
    public bool moveDelay, randomMoveDelay;

    /// <summary>Makes a series one lap longer than <see cref="moveCount"/>; otherwise it is a single lap.</summary>
    public bool moveCountEnable, randomMoveCount;

    public RInt moveDelayCount = new(4, 8), moveCount = new(3, 5);

    float curAngle = Pi;
    int lapsFlown, seriesLength;
    Routine? resting;

    public enum MoveState { S1, S2, S3, Stop, Wait }

    public MoveState moveState { get; private set; }

    bool IsFlying => move && moveState != MoveState.Wait;

    void Fly()
    {
        if (moveState == MoveState.Stop) EndLap();
        else if (moveState != MoveState.Wait) Advance();
    }

    void Advance()
    {
        var isOnLeft = moveState == MoveState.S2;
        curAngle += Clock.DeltaTime * Pi2 / (isOnLeft ? -time2 : time1);
        (MoveState State, float Angle) next = moveState switch
        {
            MoveState.S1 when curAngle >= Pi => (MoveState.S2, Pi2),
            MoveState.S2 when curAngle <= 0 => (MoveState.S3, Pi),
            MoveState.S3 when curAngle >= Pi2 => (MoveState.Stop, 0),
            _ => (moveState, curAngle),
        };
        var around = new Vector2(MathF.Cos(curAngle), MathF.Sin(curAngle));
        if (next.State == moveState) Follow(isOnLeft ? p2 * around - new Vector2(2 * p1.X, 0) : p1 * around);
        (moveState, curAngle) = next;
    }

    void Follow(Vector2 target)
    {
        var step = (target - handler.Object.AnchoredPosition) * Maths.Clamp01(Clock.DeltaTime / moveLerp);
        handler.Object.AnchoredPosition += step;
        if (step != default) body.Object.Angle = Maths.AngleOf(step) - 90;
    }

    void EndLap()
    {
        moveState = MoveState.S1;
        if (moveCountEnable)
        {
            if (lapsFlown == 0) seriesLength = randomMoveCount ? moveCount.Random : moveCount.min;
            if (++lapsFlown <= seriesLength) return;
            lapsFlown = 0;
        }

        if (!loop || moveDelay) moveState = MoveState.Wait;
        if (loop && moveDelay) resting = StartRoutine(Rest());
    }

    IEnumerator<Wait> Rest()
    {
        wingCount = 0;
        var beats = randomMoveDelay ? moveDelayCount.Random : moveDelayCount.min;
        while (wingCount < beats) yield return Wait.Frame;
        (moveState, wingPause) = (MoveState.S1, 0);
    }
}
