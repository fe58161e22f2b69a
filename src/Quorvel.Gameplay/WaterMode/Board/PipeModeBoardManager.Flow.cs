namespace Quorvel.Gameplay;

public sealed partial class PipeModeBoardManager
{
    const float UsualWaterDura = 0.22f;

    /// <summary>Seconds that water takes to pass one piece.</summary>
    public float pipeWaterDura { get; private set; } = UsualWaterDura;

    /// <summary>Every start flows: the level is as good as won, and any press finishes it.</summary>
    public bool willPassLevel { get; private set; }

    /// <summary>Every end is filled.</summary>
    public bool LevelPassState => Array.TrueForAll(ends, end => end.isActive);

    public bool AllStartActiveCheck() => Array.TrueForAll(starts, start => start.isActive);

    /// <summary>Runs at the end of every turn: opens each valve whose route is now complete, and counts the moves.</summary>
    public void CheckPipeAndStartWater()
    {
        if (advancePass) return;
        foreach (var start in starts.Where(start => !start.isActive))
        {
            var route = RouteOf(start);
            if (!CheckPipeCompleteState(route)) continue;
            PipePathLock(start, route);
            start.WaterStart();
            AudioManager.Instance?.PlayAudioFadeInOutSelf(AudioType.Water);
        }
        willPassLevel = AllStartActiveCheck();
        // Moves can be spent faster than their turns end, and any turn still running may yet win: the last to end decides.
        if (!willPassLevel && curLevelStepCount <= 0 && !pipes.Values.Any(pipe => pipe.isRoting)) OnDefeat();
    }

    /// <summary>Hands water that leaves a piece to its neighbour.</summary>
    public void OnOutPut(PipeModeWater jet) => GetPipe(jet.Target)?.Input(jet);

    /// <summary>Whether a start's water, with the pieces as they stand, runs into an end that takes it.</summary>
    bool CheckPipeCompleteState(List<PipeModeWater> route) => levelData!.Fills(route[^1]);

    /// <summary>Locks every piece on the start's route, and the start itself.</summary>
    void PipePathLock(PipeModeStart start, List<PipeModeWater> route)
    {
        foreach (var cell in route.Select(jet => jet.Target).Append(start.pos)) pipes[cell].LockOnRoute();
    }

    List<PipeModeWater> RouteOf(PipeModeStart start) => [.. levelData!.RouteFrom(start.pos, cell => pipes[cell].curAngle)];

    static void StopWaterSound() => AudioManager.Instance?.StopAudioFadeInOutSelf(AudioType.Water);
}
