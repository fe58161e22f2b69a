namespace Quorvel.Gameplay;

// Taps turn cells. The first level takes only three of them, each where a finger points.
public sealed partial class QuorvelBoardManager
{
    public const int GuidedLevel = 1;

    /// <summary>Seconds that a tapped cell takes to turn.</summary>
    const float TurnTime = 0.15f;

    public static readonly IReadOnlyList<IPoint> GuidedTaps = [new(1, 1), new(2, 2), new(3, 2)];

    /// <summary>The guided taps that are still to come; null on a level that is played freely.</summary>
    Queue<IPoint>? guidancePara;

    SceneObject? finger;

    /// <summary>Releases the input lock with true, and takes it with false.</summary>
    public void SetRotFlag(bool canRot) => inputLock.SetState(canRot);

    /// <summary>As <see cref="SetRotFlag"/>, but a solved level stays locked.</summary>
    public void TryChangeRotFlag(bool canRot)
    {
        if (!canRot || !isComplete) SetRotFlag(canRot);
    }

    void InputCheck()
    {
        if (!Pointer.Pressed || !AcceptsInput || BlockUnderPointer() is not { } block) return;
        if (guidancePara is not null && !TakeGuidedTap(guidancePara, block.place)) return;
        block.BlockRot(TurnTime);
        AudioManager.Instance?.PlayAudio(AudioType.BlockClick);
        if (guidancePara is null) skipLevel.OnBoardActionClick();
    }

    bool TakeGuidedTap(Queue<IPoint> taps, IPoint place)
    {
        if (!taps.TryPeek(out var wanted) || wanted != place) return false;
        taps.Dequeue();
        PointFinger();
        return true;
    }

    void Guidance(int level)
    {
        var isGuided = level == GuidedLevel;
        ShowMainButtons(!isGuided);
        ShareClass.closeIO = isGuided;
        guidancePara = isGuided ? new(GuidedTaps) : null;
        finger?.Destroy();
    }

    /// <summary>Puts the finger on the next guided tap, or removes it when there is none.</summary>
    void PointFinger()
    {
        if (guidancePara is null || !guidancePara.TryPeek(out var next) || !levelGrid.IsInner(next))
        {
            finger?.Destroy();
            return;
        }

        if (!finger.IsAlive()) finger = Assets.Instantiate("Prefabs/Finger", blockCollection);
        finger.Position = PointOf(next);
    }
}
