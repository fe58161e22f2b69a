namespace Quorvel.Desktop;

/// <summary>Stands in for an ad network fetching its next video after one was shown. It lives on the overlay, which never pauses.</summary>
sealed class NextVideoFetch(DateTime readyAt, Action fetched) : Component
{
    // The wall clock, so that the wait goes on while the window is minimised, as a network's download would.
    protected override void OnUpdate()
    {
        if (Clock.Now < readyAt) return;
        Object.Destroy();
        fetched();
    }
}
