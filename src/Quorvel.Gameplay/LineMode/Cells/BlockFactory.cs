namespace Quorvel.Gameplay;

/// <summary>Makes the cells of the line-drawing board, and hands them out again from level to level.</summary>
public sealed class BlockFactory(SceneObject blockCollection)
{
    readonly List<Pipe> pipes = [];
    readonly List<Hole> holes = [];
    int pipeCount, holeCount;

    /// <summary>The cell comes hidden; the start animation shows it.</summary>
    public Pipe GetPipe(IPoint place) => Take(pipes, pipeCount++, ShareKey.PipePath, place);

    public Hole GetHole(IPoint place) => Take(holes, holeCount++, ShareKey.HolePath, place);

    /// <summary>Takes every cell back for the next level.</summary>
    public void UpdateState() => pipeCount = holeCount = 0;

    public void ClearNotUse()
    {
        Trim(pipes, pipeCount);
        Trim(holes, holeCount);
    }

    static void Trim<T>(List<T> cells, int count) where T : Block
    {
        foreach (var spare in cells.Skip(count)) spare.Object.Destroy();
        cells.RemoveRange(count, cells.Count - count);
    }

    T Take<T>(List<T> cells, int index, string template, IPoint place) where T : Block
    {
        if (index == cells.Count) cells.Add(Assets.Instantiate(template, blockCollection).Get<T>());
        var cell = cells[index];
        cell.Reset(place);
        cell.Object.SetActive(false);
        return cell;
    }
}
