namespace Quorvel.Gameplay;

/// <summary>A counted flag: it shows its useful state while held, and any request for the opposite releases one hold.</summary>
public sealed class MultiBool
{
    readonly bool usefulState;

    public MultiBool(bool usefulState, bool startState)
    {
        this.usefulState = usefulState;
        SetState(startState);
    }

    public int count { get; private set; }

    public bool curState => count > 0 == usefulState;

    public void SetTrue() => SetState(true);

    public void SetFalse() => SetState(false);

    public void SetState(bool state)
    {
        if (state != usefulState) count = Math.Max(count - 1, 0);
        else if (count < int.MaxValue) count++;
        else Log.Error("MultiBool Flag MaxValue");
    }
}
