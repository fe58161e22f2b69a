/*
 * Answers the game's system requests through the given DesktopShell and the game's own dialogs, so
 * an inert shell makes opening and copying do nothing.
 */
namespace Quorvel.Desktop;

/// <summary>The desktop's stand-ins for a phone's browser, mail, share sheet and store.</summary>
public sealed class DesktopSystem(DesktopShell shell) : ISystemServices
{
    public bool WasLaunchedFromNotification => false;

    public void Open(string address)
    {
        Uri.TryCreate(address, UriKind.Absolute, out var uri);
        if (uri is { Scheme: "http" or "https" or "mailto" }) shell.Open(uri.AbsoluteUri);
        else Log.Warning($"Only web and mail addresses are opened, not \"{address}\".");
    }

    public void Share(string address)
    {
        shell.CopyToClipboard(address);
        DialogManager.Existing?.TextPrompt(GameText.Of("LinkCopied"));
    }

    public void ShowPolicy()
    {
        // Created before its content because the OK button needs its Close method.
        var page = new OverlayPage();
        page.Open("PolicyPage", Kit.Shade(0.7f, out _), Kit.Panel(920, 1160).Holding(
            Kit.Ribbon("PrivacyPolicy", Tone.Blue, 920),
            Kit.Glyph(Icon.Shield, 130, Tone.Blue.Main).At(0, 400),
            Kit.Text("PrivacyText", TextStyle.Body.Sized(40).Left, 760, 660).At(0, -10),
            Kit.Button(Tone.Green, "OK", page.Close, width: 380).At(0, -430)));
    }
}
