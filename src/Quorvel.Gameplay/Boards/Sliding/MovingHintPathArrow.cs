namespace Quorvel.Gameplay;

/// <summary>One arrow of the stream that runs along the sliding board's hint route.</summary>
public sealed class MovingHintPathArrow(SpriteRenderer sprite) : Component
{
    /// <summary>Over a pipe that is in its right place, and anywhere else.</summary>
    public Color lightColor = Color.White, otherColor = Color.White;

    /// <summary>Says whether the arrow is lit at a world point.</summary>
    public Func<Vector3, bool>? CheckBlockIsRight;

    /// <summary>Runs along the points again and again.</summary>
    public void StartMove(Vector3[] points, float time, float startAngle, PathMode pathMode) =>
        Run(points, time, startAngle, pathMode).Looped();

    /// <summary>Runs along the points once, and then hides, which frees the arrow for its pool.</summary>
    public void StartMove2(Vector3[] points, float time, float startAngle, PathMode pathMode) =>
        Run(points, time, startAngle, pathMode).OnComplete(() => Object.SetActive(false));

    protected override void OnLateUpdate()
    {
        if (CheckBlockIsRight is not null) sprite.Color = CheckBlockIsRight(Object.Position) ? lightColor : otherColor;
    }

    protected override void OnDisable() => Object.KillTweens();

    Tween Run(Vector3[] points, float time, float startAngle, PathMode pathMode)
    {
        Object.KillTweens();
        (Object.Position, Object.Angle) = (points[0], startAngle);
        return Object.TweenPath(points, time, curved: true, pathMode).Eased(Ease.Linear);
    }
}
