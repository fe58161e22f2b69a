namespace Quorvel.Engine;

/// <summary>A running sequence of steps and waits. It ends when its owner's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    // Frame times are summed in single precision, so a wait of whole frames could otherwise miss its frame by a hair.
    const double Tolerance = 1e-5;

    readonly IEnumerator<Wait> steps;
    readonly Stage stage;
    Wait wait;
    int wakeFrame;
    double wakeTime;

    internal Routine(Component owner, Stage stage, IEnumerator<Wait> steps) => (Owner, this.stage, this.steps) = (owner, stage, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(bool atFrameEnd)
    {
        if (IsRunning && wait.AtFrameEnd == atFrameEnd && !Log.Guard(this, static routine => routine.RunWhileDue())) Stop();
    }

    void RunWhileDue()
    {
        while (stage.Frame >= wakeFrame && stage.Time >= wakeTime && (wait.Condition?.Invoke() ?? true))
        {
            if (!steps.MoveNext()) Stop();
            if (!IsRunning) return;
            wait = steps.Current;
            (wakeFrame, wakeTime) = (stage.Frame + wait.FrameCount, stage.Time + wait.Duration - Tolerance);
            if (wait.AtFrameEnd) return;
        }
    }
}
