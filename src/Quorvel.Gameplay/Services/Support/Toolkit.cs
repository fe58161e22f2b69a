namespace Quorvel.Gameplay;

/// <summary>The ways out of the game, to the browser, the mail program and the store, and a few small utilities.</summary>
public static class Toolkit
{
    internal static ISystemServices? System => App.Current.Service<ISystemServices>();

    /// <summary>Does nothing without an address, or on a host that cannot open one.</summary>
    public static void OpenURL(string? address)
    {
        if (!string.IsNullOrEmpty(address)) System?.Open(address);
    }

    /// <summary>Starts a mail in the player's mail program.</summary>
    public static void OpenMail(string to, string subject, string body)
    {
        if (to != "") OpenURL($"mailto:{to}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    public static void JumpToStore(string packageId) => OpenURL(BuildSettings.Current.StorePageOf(packageId));

    public static void OpenPrivacyPolicy()
    {
        if (BuildSettings.Current.PolicyAddress is { Length: > 0 } address) OpenURL(address);
        else new TookitManager().ShowPolicy();
    }

    /// <summary>The number of decimal digits; 0 has none.</summary>
    public static int Digit(int n) => n == 0 ? 0 : 1 + Digit(n / 10);

    /// <summary>Shuffles a list in place.</summary>
    public static void Disorganize<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++) list.Swap(i, Rng.Range(i, list.Count));
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
