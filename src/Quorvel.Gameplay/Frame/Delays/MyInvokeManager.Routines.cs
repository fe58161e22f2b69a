namespace Quorvel.Gameplay;

// The routines behind every delayed call. Seconds are game time, so they stand still while the time scale is 0.
public sealed partial class MyInvokeManager
{
    public static IEnumerator<Wait> delayPlay(Action action, float delayTime) => After(action, Wait.Seconds(delayTime));

    /// <summary>With a count of 0 or less, the action runs at once.</summary>
    public static IEnumerator<Wait> delayPlayByFrame(Action action, int count) => After(action, Wait.Frames(count));

    public static IEnumerator<Wait> waitForEndOfFrame(Action? action, int frameCount = 0) =>
        After(action, Wait.Frames(frameCount), Wait.EndOfFrame);

    public static IEnumerator<Wait> waitForEndOfFrame(Action? action, float time) => After(action, Wait.Seconds(time), Wait.EndOfFrame);

    public static IEnumerator<Wait> waitForAsyncOp<TLoad>(Action<TLoad>? action, TLoad request) where TLoad : PendingLoad =>
        After(() => action?.Invoke(request), Wait.For(request));

    /// <summary>Succeeds once the check has held in every frame for the whole delay, and is defeated the first time it does not.</summary>
    public static IEnumerator<Wait> delayPlay(Action success, Action? defeat, Func<bool> check, float delayTime)
    {
        var timer = delayTime;
        while (timer >= 0 && check())
        {
            timer -= Clock.DeltaTime;
            yield return Wait.Frame;
        }

        (timer < 0 ? success : defeat)?.Invoke();
    }

    /// <summary>Runs the action as soon as the check holds, or not at all when that takes too long.</summary>
    public static IEnumerator<Wait> delayPlayByRes(Func<bool> check, Action action, float maxWaitTime)
    {
        var remaining = maxWaitTime;
        while (!check() && remaining > 0)
        {
            remaining -= Clock.DeltaTime;
            yield return Wait.Frame;
        }

        if (remaining > 0) action();
    }

    static IEnumerator<Wait> After(Action? action, params Wait[] waits)
    {
        foreach (var wait in waits) yield return wait;
        action?.Invoke();
    }
}
