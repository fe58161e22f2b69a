namespace Quorvel.Gameplay;

// A cell turns clockwise by quarters, and its sides turn with it.
public abstract partial class QuorvelBlock
{
    const int QuarterTurn = 90;

    Routine? turning;

    /// <summary>The player may turn the cell in this level, or on the sliding board move it.</summary>
    public bool canRot { get; private set; }

    /// <summary>It accepts a turn now.</summary>
    public bool curCanRot { get; set; }

    public bool isRoting => turning is { IsRunning: true };

    /// <summary>In degrees clockwise.</summary>
    public int curAngle { get; private set; }

    public virtual bool isRightAngle(int angle) => angle == curAngle;

    /// <summary>Turns a new cell to its level angle, whether or not the player may turn it.</summary>
    public virtual void InitAngle(int angle)
    {
        for (var turn = 0; turn < angle / QuarterTurn; turn++) Rot();
    }

    /// <summary>Turns a turnable cell to an angle at once, as a hint does.</summary>
    public void RotToAngle(int angle)
    {
        if (canRot) TurnTo(angle);
    }

    public void ClearAngle() => TurnTo(0);

    /// <summary>One quarter turn at once, if the cell accepts it.</summary>
    public void BlockRot()
    {
        if (curCanRot) Rot();
    }

    /// <summary>One quarter turn over a time, if the cell accepts it. The sides and the water change when it ends.</summary>
    public virtual void BlockRot(float time)
    {
        if (curCanRot) turning = StartRoutine(RotByTime(time));
    }

    /// <summary>Shows the cell a fraction of the way through a quarter turn from <see cref="curAngle"/>; null when at rest.</summary>
    private protected virtual void ShowTurn(float? progress) { }

    void Rot()
    {
        sides = sides.Turned(QuarterTurn);
        curAngle = (curAngle + QuarterTurn) % 360;
        ShowTurn(null);
    }

    void TurnTo(int angle)
    {
        // A turn that is under way would otherwise carry the cell past the angle.
        turning?.Stop();
        curCanRot = canRot;
        for (var turn = 0; turn < 4 && curAngle != angle; turn++) Rot();
        ShowTurn(null);
    }

    IEnumerator<Wait> RotByTime(float time)
    {
        curCanRot = false;
        for (var progress = 0f; progress <= 1; progress += Clock.DeltaTime / time)
        {
            ShowTurn(progress);
            yield return Wait.Frame;
        }

        Rot();
        curCanRot = true;
        Board.BoardColorUpdate();
    }
}
