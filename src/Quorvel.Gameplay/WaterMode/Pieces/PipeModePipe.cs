namespace Quorvel.Gameplay;

/// <summary>A piece of the water-flow board: how it turns, and how it hands water on. <see cref="Plumbing"/> says where to.</summary>
public abstract class PipeModePipe : Component
{
    public const int QuarterTurn = 90;

    /// <summary>The parts that are seen to turn.</summary>
    public SceneObject[] rotObjs = [];

    public PipeModeBoardManager manager = null!;

    /// <summary>On a finished route, or set by a hint: no tap or undo turns it any more.</summary>
    public bool isLock;

    /// <summary>Without it, neither a tap nor an undo turns the piece; a hint still does.</summary>
    public bool canRot = true;

    public event Action? OnDuraRotEnd;

    public IPoint pos { get; private set; }

    public PipeModePipeType type => msg.type;

    /// <summary>Water has come in; for a Start, its valve has been opened.</summary>
    public bool isActive { get; protected set; }

    public bool isRoting { get; private set; }

    /// <summary>Degrees clockwise. It changes only when a turn ends.</summary>
    public int curAngle { get; private set; }

    /// <summary>Seconds that water takes to pass.</summary>
    protected virtual float animaDura => manager.pipeWaterDura;

    protected PipeMsg msg { get; private set; }

    protected PipeModeLevelData Level => manager.levelData!;

    /// <summary>Makes this the piece of a cell of the board's level, dry and as the level begins.</summary>
    public void InitOnLevel(IPoint cell)
    {
        (pos, msg, isActive, isLock) = (cell, Level[cell], false, false);
        InitAngle(msg.initAngle);
        Clear();
    }

    /// <summary>Sets the angle at once. A turn that is running stops, and so does water on its way through.</summary>
    public void InitAngle(int angle)
    {
        StopRoutines();
        Rest(Math.Max(angle, 0));
    }

    /// <summary>A clockwise quarter turn, made at once.</summary>
    public void Rot90() => Rest(curAngle + QuarterTurn);

    public bool isRightAngle(int angle) => type.TapsBetween(curAngle, angle) == 0;

    /// <summary>Whether the tap was taken.</summary>
    public bool OnClick() => type.Turns() && !isActive && !isLock && DuraRot90();

    public bool DuraRot90() => TryTurn(QuarterTurn);

    public bool DuraAntiClockwiseRot90() => TryTurn(-QuarterTurn);

    /// <summary>Marks and locks the piece, and shows the last quarter of its turn onto an angle.</summary>
    /// <param name="checkWater">Whether the board is told when the turn has ended.</param>
    public void HintRotTo(int angle, bool checkWater = true)
    {
        OnHint();
        isLock = true;
        InitAngle(angle % 360 + 360 - QuarterTurn);
        this.StartCoro(RotByTime(QuarterTurn, checkWater));
    }

    /// <summary>Locks the piece as it stands. One that has just begun to turn away springs back, or the route would break.</summary>
    public void LockOnRoute()
    {
        isLock = true;
        if (isRoting) InitAngle(curAngle);
    }

    /// <summary>Water arrives. Unless the piece lets it through, it stops without a trace.</summary>
    public virtual void Input(PipeModeWater jet)
    {
        if (Level.Pass(jet, curAngle) is not { } onward) return;
        isActive = true;
        ShowWater(Plumbing.GetIFace(jet.EntrySide, curAngle), jet.Color);
        this.DelayPlay(() => Output(onward), animaDura);
    }

    /// <summary>Drains the piece and dresses it for its cell.</summary>
    protected abstract void Clear();

    protected virtual void ShowWater(int opening, PipeModeWaterColor color) { }

    protected virtual void Output(PipeModeWater onward) => manager.OnOutPut(onward);

    protected virtual void OnHint() { }

    protected virtual void ShowAngle(float clockwise)
    {
        foreach (var part in rotObjs) part.Angle = -clockwise;
    }

    protected static PipeModeColorDataItem LookOf(PipeModeWaterColor color) => PipeModeColorData.Shared.GetData(color);

    bool TryTurn(int degrees) => canRot && !isRoting && this.StartCoro(RotByTime(degrees, announce: true)) is not null;

    IEnumerator<Wait> RotByTime(int degrees, bool announce)
    {
        isRoting = true;
        for (var turned = 0f; turned <= 1; turned += Clock.DeltaTime / PipeModeBoardManager.pipeRotDura)
        {
            ShowAngle(curAngle + degrees * turned);
            yield return Wait.Frame;
        }

        Rest(curAngle + degrees + 360);
        if (announce) OnDuraRotEnd?.Invoke();
    }

    void Rest(int angle)
    {
        (isRoting, curAngle) = (false, angle / QuarterTurn % 4 * QuarterTurn);
        ShowAngle(curAngle);
    }
}
