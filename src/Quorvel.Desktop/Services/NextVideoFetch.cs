namespace Quorvel.Desktop;

/// <summary>Stands in for an ad network fetching its next video after one was shown. It lives on the overlay, which never pauses.</summary>
sealed class NextVideoFetch(float seconds, Action fetched) : Component
{
    DateTime last;
    double waited;

    // The wall clock, so that the wait goes on while the window is minimised, as a network's download would. Only its steps
    // forward count: a clock set back, by the player or at the end of summer time, must not hold the video back for as long.
    protected override void OnStart() => last = Clock.Now;

    protected override void OnUpdate()
    {
        var now = Clock.Now;
        (waited, last) = (waited + Math.Max(0, (now - last).TotalSeconds), now);
        if (waited < seconds) return;
        Object.Destroy();
        fetched();
    }
}
