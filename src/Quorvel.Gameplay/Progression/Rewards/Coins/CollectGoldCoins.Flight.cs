/*
 * Runs the coins' flight as routines. One scatters all the coins, then starts a routine of its own
 * for each at intervals, so flights overlap. Each reports its landing, and the last one launched
 * also ends the play.
 */
namespace Quorvel.Gameplay;

public sealed partial class CollectGoldCoins
{
    const float LandingVolume = 0.35f;

    /// <summary>Bursts the coins, then launches them one after another. Only what a landing does differs between the forms.</summary>
    IEnumerator<Wait> StartCurveMove(Action landed, Action end)
    {
        CoinBoom();
        // By default 0.15 + 0.3 = 0.45 s, so the scatter is over 0.15 s before the first launch.
        yield return Wait.Seconds(moveDelay + lineMoveTime);
        foreach (var coin in flying)
        {
            StartRoutine(CurveMove(coin, landed, coin == flying[^1] ? end : null));
            yield return Wait.Seconds(timeOffest);
        }
    }

    void CoinBoom()
    {
        AudioManager.Instance?.PlayAudio(AudioType.Coin);
        foreach (var coin in flying)
        {
            coin.SetActive(true);
            // A tween left from a play cut short would pull the coin off its new course.
            coin.KillTweens();
            coin.Position = startPoint.Position;
            var scatter = new Vector3(Rng.Range(-xOffest, xOffest), Rng.Range(-yOffest, yOffest), 0);
            coin.TweenLocalPosition(coin.LocalPosition + scatter, lineMoveTime);
        }
    }

    IEnumerator<Wait> CurveMove(SceneObject coin, Action landed, Action? end)
    {
        var from = coin.Position;
        // With a 0.5 s flight, a frame of 0.02 s moves t by 0.04.
        for (var t = 0f; t <= 1; t += Clock.DeltaTime / curveMoveTime)
        {
            coin.Position = BezierMath.Bezier_2(from, controlPoint.Position, endPoint.Position, t);
            yield return Wait.Frame;
        }

        landed();
        AudioManager.Instance?.PlayAudioOnVolume(AudioType.Coin, LandingVolume);
        coin.SetActive(false);
        end?.Invoke();
    }
}
