namespace Quorvel.Gameplay;

// A wing beat narrows the body and widens it again.
public sealed partial class Butterfly
{
    public float minScale = 0.35f, narrowTime = 0.2f, enlargeTime = 0.2f;
    public Ease narrowEase = Ease.OutSine, enlargeEase = Ease.OutSine;

    /// <summary>Draws the pause between two beats while the butterfly is not on the wing.</summary>
    public bool randomWingDelay;

    public RFloat wingDelay = new(0, 1);

    int wingCount;

    /// <summary>Seconds left until the next beat; setting it to 0 starts that beat at once.</summary>
    float wingPause;

    IEnumerator<Wait> BeatWings()
    {
        while (true)
        {
            for (var time = 0f; time < narrowTime + enlargeTime; time += Clock.DeltaTime)
            {
                SpreadWings(time < narrowTime
                    ? float.Lerp(1, minScale, narrowEase.Evaluate(time / narrowTime))
                    : float.Lerp(minScale, 1, enlargeEase.Evaluate((time - narrowTime) / enlargeTime)));
                yield return Wait.Frame;
            }

            SpreadWings(1);
            wingCount++;
            wingPause = randomWingDelay && !IsFlying && !isRuning ? wingDelay.Random : wingDelay.min;
            for (; wingPause > 0; wingPause -= Clock.DeltaTime) yield return Wait.Frame;
        }
    }

    void SpreadWings(float width) => body.Object.LocalScale = new(width, 1, 1);
}
