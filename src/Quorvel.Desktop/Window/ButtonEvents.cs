namespace Quorvel.Desktop;

/// <summary>
/// The window library keeps only a button's latest state, and so loses a press whose release comes in the same poll.
/// Taps and tools send both at once, so the left button's events are seen one by one, in the system's own way.
/// </summary>
static partial class ButtonEvents
{
    static readonly List<(bool Held, Vector2 Place)> seen = [];

    /// <summary>The left button's presses and releases that the poll took, in order, at their places in the window.</summary>
    public static List<(bool Held, Vector2 Place)> Around(Action poll)
    {
        seen.Clear();
        if (OperatingSystem.IsLinux()) PeekX11();
        if (OperatingSystem.IsWindows()) WatchWindow();
        poll();
        return seen;
    }
}
