namespace Quorvel.Gameplay;

/// <summary>The nudge for a player who is stuck: the hint button swings, and now and then a finger points at it.</summary>
public sealed class HintBtnGuide(SceneObject finger) : Component
{
    const int VisibleMoves = 5;

    public Vector2 startPos, endPos;
    public float startDura = 0.5f, endDura = 0.5f;
    public Ease startEase = Ease.Linear, endEase = Ease.Linear;

    /// <summary>A cycle lasts three times this many to-and-fro moves.</summary>
    public int loopCount = 5;

    /// <summary>Shows the finger in the first cycle only.</summary>
    public bool onceMove;

    int moveCount;
    bool isMoveed;

    public void Play()
    {
        Object.Get<GameObjSwing>().Play();
        MoveToAndFro();
        StartCycle();
    }

    public void Stop()
    {
        (moveCount, isMoveed) = (0, false);
        Object.Get<GameObjSwing>().Stop();
        finger.KillTweens();
        finger.SetActive(false);
    }

    /// <summary>Stops the nudge for good at a level's end; for this nudge that is the same as <see cref="Stop"/>.</summary>
    public void AllStop() => Stop();

    void StartCycle()
    {
        moveCount = 0;
        if (!(onceMove && isMoveed)) finger.SetActive(true);
    }

    void MoveToAndFro()
    {
        finger.KillTweens();
        finger.TweenAnchoredPosition(endPos, startDura).Eased(startEase)
            .OnComplete(() => finger.TweenAnchoredPosition(startPos, endDura).Eased(endEase).OnComplete(CountMove));
    }

    void CountMove()
    {
        MoveToAndFro();
        if (++moveCount >= 3 * loopCount) StartCycle();
        if (moveCount != VisibleMoves) return;
        finger.SetActive(false);
        isMoveed = true;
    }
}
