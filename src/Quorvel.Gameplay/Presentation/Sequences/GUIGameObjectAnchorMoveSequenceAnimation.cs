namespace Quorvel.Gameplay;

/// <summary>A sequence of moves, which can put the element in a set place when it is disabled.</summary>
public class GUIGameObjectAnchorMoveSequenceAnimation : GUISequenceAnimation<GUIAnchorMove>
{
    public bool setToCompletePosition;
    public Vector2 completePosition;

    protected override void OnDisable()
    {
        sq?.Kill(complete: true);
        if (setToCompletePosition) self.AnchoredPosition = completePosition;
    }
}
