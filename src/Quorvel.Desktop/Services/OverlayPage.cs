namespace Quorvel.Desktop;

/// <summary>A page over the whole view. The game is paused for as long as it is open; the back key closes it.</summary>
sealed class OverlayPage : Component
{
    const int SortingOrder = 10;

    /// <summary>Seconds after a page ends by itself during which a press meant for it reaches nothing beneath it.</summary>
    const float ShieldSeconds = 0.5f;

    public Action? Opened { get; init; }
    public Action? Closed { get; init; }

    public void Open(string name, params SceneObject[] content) =>
        App.Current.Overlay.Add(Kit.Canvas(name, SortingOrder).With(this).Holding(content));

    public void Close()
    {
        if (IsDestroyed) return;
        Object.Destroy();
        Closed?.Invoke();
        App.Current.SetPaused(this, false);
    }

    /// <summary>Closes a page whose time is up, while the player may be reaching for its close button.</summary>
    public void Expire()
    {
        if (IsDestroyed) return;
        Close();
        Pointer.Shield(ShieldSeconds);
    }

    // Not at once: whoever opened the page finishes its frame first, as it would on a phone.
    protected override void OnStart()
    {
        Opened?.Invoke();
        App.Current.SetPaused(this, true);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Back)) Close();
    }
}
