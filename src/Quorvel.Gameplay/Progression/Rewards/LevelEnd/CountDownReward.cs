/*
 * Drains a ring image from full towards empty over a set number of seconds, updating it once a
 * frame, and then raises an event.
 */
namespace Quorvel.Gameplay;

/// <summary>The ring that runs down while the video button's best offer lasts.</summary>
public sealed class CountDownReward : Component
{
    public Image mask = null!;
    public float countDownTime = 3;

    public event Action? OnCountDownFinish;

    public float fillAmount
    {
        get => mask.FillAmount;
        set => mask.FillAmount = value;
    }

    public void StartCountDown()
    {
        Stop();
        StartRoutine(CountDown());
    }

    public void Stop() => StopRoutines();

    IEnumerator<Wait> CountDown()
    {
        for (var elapsed = 0f; elapsed <= countDownTime; elapsed += Clock.DeltaTime)
        {
            fillAmount = 1 - elapsed / countDownTime;
            yield return Wait.Frame;
        }

        // Reached only when the loop runs out, so a countdown ended by Stop or by a restart raises
        // nothing.
        OnCountDownFinish?.Invoke();
    }
}
