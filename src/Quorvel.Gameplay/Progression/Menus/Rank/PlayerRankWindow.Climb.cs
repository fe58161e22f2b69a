namespace Quorvel.Gameplay;

// The climb: the player's row lifts off, the list scrolls beneath it, and it settles in a gap that opens at the new rank.
public sealed partial class PlayerRankWindow
{
    /// <summary>Seconds of each lift, move and landing.</summary>
    const float animaDura = 0.5f;

    /// <summary>A climb of fewer places scrolls for a shorter time.</summary>
    const int FullClimb = 10;

    /// <summary>A row's height and the gap between two rows.</summary>
    public float height = 50, spacing = 5;

    public float showItemTargetScale = 1;

    /// <summary>The scroll position, from 0 at the bottom to 1 at the top, over the time of the scroll.</summary>
    public Curve curve = new((0, 0), (1, 1));

    PlayerRankItem curItem = null!, nextItem = null!;
    int curRank, nextRank, rowsToScroll;

    /// <summary>The list is at its top already, so the row moves and the list stands still.</summary>
    bool exMove => curRank <= MiddleRow;

    /// <summary>A row this flat takes no room: its negative height cancels the gap after it.</summary>
    Vector3 Collapsed => new(1, -spacing / height, 1);

    TransformFollow Follower => showItem.Object.Get<TransformFollow>();

    /// <summary>Lists every rank that a climb passes, and shows the player at its foot.</summary>
    public void Init(int curRank, int nextRank)
    {
        Clear(scrollable: false);
        (this.curRank, this.nextRank) = (curRank, nextRank);
        var start = Math.Max(nextRank - Half, 1);
        var end = exMove ? itemsCount + 1 : curRank + itemsCount - 1 - Math.Min(MiddleRow, nextRank);
        rowsToScroll = end - start + 1 - itemsCount;
        for (var place = start; place <= end; place++)
        {
            if (place == nextRank) nextItem = AddPlayer(place);
            if (place == curRank) curItem = AddPlayer(place);
            pool.Get().InitOther(place);
        }
        (nextItem.fade, nextItem.Object.LocalScale, Follower.followTarget) = (0, Collapsed, curItem.Object);
        RestAtStart();
        ShowPlayerAt(curRank);
    }

    /// <param name="dura">Seconds that the scroll of a long climb takes.</param>
    public void Show(float dura)
    {
        var gain = curRank - nextRank;
        if (gain >= 1) StartRoutine(Climb(gain < FullClimb ? (gain - 1) * dura / FullClimb : dura));
    }

    IEnumerator<Wait> Climb(float scrollSeconds)
    {
        (Follower.followTarget, showItem.fade, showItem.Object.Scale) = (null, 1, 1);
        curItem.Object.TweenScale(Collapsed, animaDura).OnUpdate(RestAtStart);
        yield return Ending(showItem.Object.TweenScale(showItemTargetScale, animaDura));
        curItem.fade = 0;
        yield return exMove
            ? Ending(showItem.Object.TweenPosition(nextItem.Object.Position, animaDura))
            : Wait.For(StartRoutine(Scroll(scrollSeconds)));
        ShowPlayerAt(nextRank);
        nextItem.Object.TweenScale(1, animaDura);
        yield return Ending(showItem.Object.TweenScale(1, animaDura));
        tapGuide.SetActive(isFinish = true);
    }

    IEnumerator<Wait> Scroll(float seconds)
    {
        for (var time = 0f; time < seconds; time += Clock.DeltaTime)
        {
            var position = scrollRect.NormalizedPosition = curve.GetVal(time / seconds);
            var passing = curRank - 1 - (int)(position * rowsToScroll);
            if (position < 1 && passing < curShowPlayerRank) ShowPlayerAt(passing);
            yield return Wait.Frame;
        }
        scrollRect.NormalizedPosition = 1;
    }

    static Wait Ending(Tween tween) => Wait.Until(() => !tween.IsPlaying);

    void RestAtStart()
    {
        scrollRect.Content.Get<LayoutGroup>().Rebuild();
        scrollRect.NormalizedPosition = exMove ? 1 : 0;
    }
}
