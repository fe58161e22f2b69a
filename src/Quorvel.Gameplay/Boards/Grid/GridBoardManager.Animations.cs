namespace Quorvel.Gameplay;

// Cells come onto the board in a sweep when a level starts, and shrink away when it ends.
public abstract partial class GridBoardManager<T>
{
    const float EndAnimaTime = 0.3f;

    /// <summary>Out of 100 starts, how many sweep line by line; and out of 5 of those, how many move their cells in.</summary>
    const int LineSweeps = 60, MoveIns = 4;

    /// <summary>The start or the end animation; beginning one gives up the other.</summary>
    Routine? sweep;

    public void EndAnimaPlay() => EndAnimaPlay(null);

    /// <summary>The start animation has ended and the water has begun to run.</summary>
    private protected abstract void AfterStartAnima();

    /// <summary>The level is about to be cleared away.</summary>
    private protected virtual void OnEndAnima()
    {
        ResetHintsGuide();
        QuorvelBlockKeyManager.Instance.Hide();
    }

    void StartAnimaPlay()
    {
        inputLock.SetFalse();
        LetCanvasBeTapped(false);
        sweep = StartRoutine(Rng.Range(0, 100) < LineSweeps
            ? Sweep(RandomLineOrder(), Rng.Range(0, 5) < MoveIns ? StartAnimation_1 : StartAnimation_2)
            : Sweep(RandomCornerOrder(), StartAnimation_2));
    }

    /// <summary>Columns from the left, columns from the right, or rows from the bottom.</summary>
    Func<QuorvelBlock, int> RandomLineOrder() => Rng.Range(0, 3) switch
    {
        0 => block => block.col,
        1 => block => -block.col,
        _ => block => -block.row,
    };

    /// <summary>The layers of a square that grows from one corner.</summary>
    Func<QuorvelBlock, int> RandomCornerOrder()
    {
        var (row, col) = (Rng.Pick([1, boardSize]), Rng.Pick([1, boardSize]));
        return block => Math.Max(Math.Abs(block.row - row), Math.Abs(block.col - col));
    }

    IEnumerator<Wait> Sweep(Func<QuorvelBlock, int> stepOf, Func<SceneObject, Vector3, Tween> bringIn)
    {
        Tween? last = null;
        foreach (var step in InnerBlocks.GroupBy(stepOf).OrderBy(step => step.Key))
        {
            if (last is not null) yield return Wait.Seconds(blockAnimaDelay);
            foreach (var (part, home) in step.SelectMany(PartsOf)) last = bringIn(part, home);
        }

        yield return Wait.Until(() => last is not { IsPlaying: true });
        LetCanvasBeTapped(true);
        inputLock.SetTrue();
        BoardColorUpdate();
        waterMaskSync = true;
        AfterStartAnima();
    }

    /// <summary>Moves a part in from where it stands.</summary>
    Tween StartAnimation_1(SceneObject part, Vector3 home) => part.TweenPosition(home, blockStartAnimaTime).Eased(Ease.OutExpo);

    /// <summary>Grows a part at its home from nothing, overshooting a little.</summary>
    Tween StartAnimation_2(SceneObject part, Vector3 home)
    {
        (part.Position, part.Scale) = (home, 0);
        return part.TweenScale(blockScale, blockStartAnimaTime).Eased(Ease.OutBack);
    }

    void EndAnimaPlay(Action? done)
    {
        OnEndAnima();
        foreach (var (part, _) in InnerBlocks.SelectMany(PartsOf))
        {
            part.KillTweens();
            part.TweenScale(0, EndAnimaTime);
        }

        foreach (var ringBlock in cells.Except(InnerBlocks)) ringBlock.Object.SetActive(false);
        sweep?.Stop();
        sweep = done is null ? null : this.DelayPlay(done, EndAnimaTime);
    }

    /// <summary>What is animated with a cell, and where it rests: the cell, and with a piece's first cell the piece.</summary>
    IEnumerable<(SceneObject Part, Vector3 Home)> PartsOf(QuorvelBlock block)
    {
        yield return (block.Object, PointOf(block.place));
        if (block is MultiBlock cell && cell.isFirstMultiBlock()) yield return (cell.showTarget!.Object, GetMultiPoint(cell.place));
    }
}
