using static Quorvel.Gameplay.MyInvokeManager;

namespace Quorvel.Gameplay;

/// <summary>
/// Delayed calls on any component, <see cref="MyInvokeManager"/> included. They end silently when the component's object is
/// deactivated or destroyed. A whole number is a count of frames, and a float is seconds.
/// </summary>
public static class DelayedCalls
{
    extension(Component owner)
    {
        /// <summary>On an inactive object nothing starts: a warning is logged and the result is null.</summary>
        public Routine? StartCoro(IEnumerator<Wait> routine)
        {
            if (!owner.Object.ActiveInHierarchy) Log.Warning("The Mono Can't Be NotActive");
            return owner.StartRoutine(routine);
        }

        public Routine? DelayPlay(Action action, float delayTime) => owner.StartCoro(delayPlay(action, delayTime));

        public Routine? DelayPlay(Action action, int frameCount) => owner.StartCoro(delayPlayByFrame(action, frameCount));

        /// <summary>Succeeds once the check has held for the whole delay.</summary>
        public Routine? DelayPlay(Action success, Func<bool> check, float delayTime) => owner.DelayPlay(success, null, check, delayTime);

        public Routine? DelayPlay(Action success, Action? defeat, Func<bool> check, float delayTime) =>
            owner.StartCoro(delayPlay(success, defeat, check, delayTime));

        /// <summary>Runs the action as soon as the check holds, unless that takes too long.</summary>
        public Routine? DelayPlay(Func<bool> check, Action action, float maxWaitTime) =>
            owner.StartCoro(delayPlayByRes(check, action, maxWaitTime));

        public void WaitForEndOfFrame(Action? action, int frameCount = 0) => owner.StartCoro(waitForEndOfFrame(action, frameCount));

        public void WaitForEndOfFrame(Action? action, float time) => owner.StartCoro(waitForEndOfFrame(action, time));

        public Routine? WaitForAsyncOp<TLoad>(Action<TLoad>? action, TLoad request) where TLoad : PendingLoad =>
            owner.StartCoro(waitForAsyncOp(action, request));
    }
}
