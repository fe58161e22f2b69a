namespace Quorvel.Gameplay;

/// <summary>Swings one object out to <see cref="endAngle"/> and back to <see cref="startAngle"/>.</summary>
public sealed class SwingPara
{
    public SceneObject? obj;
    public Vector3 defaultAngle, startAngle, endAngle;

    /// <summary>Seconds for the way out and for the way back.</summary>
    public float startTime, endTime;

    public Ease startEase = Ease.InOutSine, endEase = Ease.InOutSine;
    public bool loop;
    public float loopDelay;

    Routine? delayCoro;

    public void Play() => Turn(endAngle, startTime, startEase, () => Turn(startAngle, endTime, endEase, () =>
    {
        if (loop) delayCoro = MyInvokeManager.Instance?.DelayPlay(Play, loopDelay);
    }));

    public void Stop()
    {
        Halt();
        obj?.LocalAngles = defaultAngle;
    }

    void Turn(Vector3 angles, float seconds, Ease ease, Action then)
    {
        Halt();
        if (obj.IsAlive()) obj.TweenLocalAngles(angles, seconds).Eased(ease).OnComplete(then);
    }

    void Halt()
    {
        delayCoro?.Stop();
        obj?.KillTweens();
    }
}
