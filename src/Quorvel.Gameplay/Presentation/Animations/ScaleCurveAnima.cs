/*
 * Sets the object's scale each frame to a base scale times the curve's value at the elapsed share
 * of the duration. Each life-cycle hook calls StartPlay, which acts only for the moment in
 * autoPlayType, plays the start curve once and lets its callback begin the loop. The static
 * methods run the same routine for other carriers and targets.
 */
namespace Quorvel.Gameplay;

/// <summary>Scales its object along one curve, and then along another over and over.</summary>
public sealed class ScaleCurveAnima : Component
{
    public bool autoPlay = true, autoLoop = true;
    public AutoPlaySetting autoPlayType = AutoPlaySetting.Enable;
    public Curve? startCurve, loopCurve;
    public float startDura = 1, loopDura = 1;

    public static Routine? Play(
        Component carrier, SceneObject? target, Curve? curve, float duration, Vector3 targetScale, Action? callback = null) =>
        carrier.StartRoutine(Follow(target, curve, duration, targetScale, loop: false, callback));

    public static Routine? LoopPlay(Component carrier, SceneObject? target, Curve? curve, float duration, Vector3 targetScale) =>
        carrier.StartRoutine(Follow(target, curve, duration, targetScale, loop: true, null));

    protected override void OnCreate() => StartPlay(AutoPlaySetting.Awake);

    protected override void OnStart() => StartPlay(AutoPlaySetting.Start);

    protected override void OnEnable() => StartPlay(AutoPlaySetting.Enable);

    static IEnumerator<Wait> Follow(SceneObject? target, Curve? curve, float duration, Vector3 scale, bool loop, Action? callback)
    {
        // With a duration of 1 and frames of 0.4, the curve is read at 0, 0.4 and 0.8; at 1.2 a
        // single run ends, while a loop returns to 0.
        for (var time = 0f; loop || time <= duration; time += Clock.DeltaTime)
        {
            // Checked every frame because the target can die midway. Leaving here skips the
            // callback.
            if (!target.IsAlive() || curve is null)
            {
                Log.Warning("target or curve can not be null");
                yield break;
            }

            if (time > duration) time = 0;
            target.LocalScale = scale * curve.GetVal(time / duration);
            yield return Wait.Frame;
        }

        callback?.Invoke();
    }

    void StartPlay(AutoPlaySetting moment)
    {
        if (moment != autoPlayType) return;
        if (autoPlay) Play(this, Object, startCurve, startDura, Vector3.One, StartLoop);
        else StartLoop();
    }

    void StartLoop()
    {
        if (autoLoop) LoopPlay(this, Object, loopCurve, loopDura, Vector3.One);
    }
}
