namespace Quorvel.Gameplay;

/// <summary>A pointing finger that shows a drag over and over, until it is destroyed or given another.</summary>
public sealed class FingerGuide(SceneObject fingerPoint, SpriteRenderer spriteRenderer) : Component
{
    public const string Path = "Prefabs/FingerGuide";

    const float FadeShare = 0.8f;

    /// <summary>Seconds of the fade-in at the first station, and of the moves to the second and the third.</summary>
    public float time0 = 0.5f, time1 = 0.5f, time2 = 0.5f;
    public Ease ease0 = Ease.Linear, ease1 = Ease.Linear, ease2 = Ease.Linear;

    /// <summary>Seconds of rest before each repetition.</summary>
    public float delay = 0.3f;

    Routine? delayCoro;

    /// <summary>Goes by three stations, fading out on the way to the last.</summary>
    public void Show(SceneObject startBlock, SceneObject bufBlock, SceneObject endBlock)
    {
        Restart(startBlock.Position, startBlock.WorldScale);
        ToMiddle();

        void ToMiddle() => fingerPoint.TweenPosition(bufBlock.Position, time1).Eased(ease1).OnComplete(ToEnd);

        void ToEnd()
        {
            spriteRenderer.TweenAlpha(0, FadeShare * time2).Eased(ease2);
            fingerPoint.TweenPosition(endBlock.Position, time2).Eased(ease2).OnComplete(() => delayCoro = this.DelayPlay(FadeIn, delay));
        }

        void FadeIn()
        {
            Restart(startBlock.Position, startBlock.WorldScale);
            spriteRenderer.Color = ColorConfigClass.Write0;
            spriteRenderer.TweenAlpha(1, time0).Eased(ease0).OnComplete(ToMiddle);
        }
    }

    /// <summary>Goes along a path in <paramref name="dura"/> seconds, fading out towards its end.</summary>
    public void Show(float dura, float scale, Vector3[] points)
    {
        Restart(points[0], new(scale, scale, 1));
        spriteRenderer.Color = Color.White;
        spriteRenderer.TweenAlpha(0, dura).Eased(Ease.InQuint);
        fingerPoint.TweenPath(points, dura).Eased(Ease.OutCubic)
            .OnComplete(() => delayCoro = this.DelayPlay(() => Show(dura, scale, points), delay));
    }

    void Restart(Vector3 position, Vector3 scale)
    {
        delayCoro?.Stop();
        fingerPoint.KillTweens();
        spriteRenderer.KillTweens();
        (fingerPoint.Position, fingerPoint.LocalScale) = (position, scale);
    }
}
