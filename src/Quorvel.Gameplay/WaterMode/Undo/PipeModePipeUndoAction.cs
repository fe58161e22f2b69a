namespace Quorvel.Gameplay;

/// <summary>The record of one tap on a water-flow piece.</summary>
/// <param name="targetAngle">Where the piece stood before the tap.</param>
/// <param name="stepCount">The moves to give back.</param>
public sealed class PipeModePipeUndoAction(PipeModeBoardManager manager, PipeModePipe target, int targetAngle, int stepCount) : MyUndoAction
{
    public bool Undo()
    {
        if (!target.IsAlive() || target.isLock || manager.willPassLevel) return false;
        target.InitAngle(targetAngle + PipeModePipe.QuarterTurn);
        target.DuraAntiClockwiseRot90();
        manager.curLevelStepCount += stepCount;
        return true;
    }
}
