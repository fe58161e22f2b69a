namespace Quorvel.Gameplay;

// The cells of a new level grow in, group by group.
public sealed partial class PipeLineBoardManager
{
    const float blockStartAnimaTime = 0.15f;
    const float blockAnimaDelay = 0.08f;
    const int StraightSweepPercent = 60;

    Routine? startAnimaCoro;
    bool isStarting;

    /// <summary>Shows every cell at once and, if the level was still starting, opens it for play.</summary>
    public void StopStartAnima()
    {
        startAnimaCoro?.Stop();
        foreach (var block in blocks) ShowAt(block, blockScale);
        if (!isStarting) return;
        (isStarting, ShareClass.closeIO) = (false, false);
        ChangeState(PipeLineBoardState.Wait);
    }

    static void ShowAt(Block block, float scale)
    {
        block.Object.KillTweens();
        block.Object.SetActive(true);
        block.Object.Scale = scale;
    }

    void StartAnimaPlay()
    {
        CloseInput();
        isStarting = true;
        startAnimaCoro = StartRoutine(Grow(PickSweep()));
    }

    /// <summary>The number of a cell's group: columns from either side, rows from the bottom, or shells round a corner.</summary>
    Func<IPoint, int> PickSweep()
    {
        var last = Size - 1;
        if (Rng.Range(0, 100) < StraightSweepPercent)
        {
            return Rng.Pick<Func<IPoint, int>>([point => point.col, point => last - point.col, point => last - point.row]);
        }
        var corner = new IPoint(Rng.Range(0, 2) * last, Rng.Range(0, 2) * last);
        return point => Math.Max(Math.Abs(point.row - corner.row), Math.Abs(point.col - corner.col));
    }

    IEnumerator<Wait> Grow(Func<IPoint, int> groupOf)
    {
        for (var group = 0; group < Size; group++)
        {
            foreach (var block in blocks.Where(block => groupOf(block.point) == group))
            {
                ShowAt(block, 0);
                block.Object.TweenScale(blockScale, blockStartAnimaTime);
            }
            yield return Wait.Seconds(group < Size - 1 ? blockAnimaDelay : blockStartAnimaTime);
        }
        StopStartAnima();
        LineGuideInit();
    }
}
