namespace Quorvel.Desktop;

/// <summary>The desktop's stand-ins for a phone's browser, mail, share sheet and store.</summary>
public sealed class DesktopSystem(DesktopShell shell) : ISystemServices
{
    public bool WasLaunchedFromNotification => false;

    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto") shell.Open(uri.AbsoluteUri);
        else Log.Warning($"Only web and mail addresses are opened, not \"{address}\".");
    }

    public void Share(string address) => shell.CopyToClipboard(address);

    public void ShowPolicy()
    {
    }

    public bool IsPackageInstalled(string packageId) => false;
}
