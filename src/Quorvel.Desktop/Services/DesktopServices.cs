namespace Quorvel.Desktop;

/// <summary>Everything that the desktop offers the game as <see cref="Host.Services"/>. None of it needs a window.</summary>
public static class DesktopServices
{
    /// <summary>The services of one launch. Without a <paramref name="shell"/>, nothing is ever opened or copied.</summary>
    public static object[] Create(BuildSettings settings, DesktopShell? shell = null) =>
    [
        settings,
        new EventFile(settings.AttributionAppToken),
        new HouseAdClient(settings.AdUnits, settings.SecondsToNextVideo),
        .. settings.AdUnits.AppOpen == "" ? [] : (object[])[new HouseAppOpenAdClient()],
        new DesktopWebClient(),
        new DesktopSystem(shell ?? DesktopShell.Inert),
    ];
}
