namespace Quorvel.Content;

/// <summary>The sorting orders of a scene's canvases. The landscape lies at -1000, and the boards between -10 and 99.</summary>
public static class ScreenOrder
{
    /// <summary>Buttons, labels and captions.</summary>
    public const int Hud = 100;

    /// <summary>The dimming mask, the fireworks and the dialogs. The cross-promotion panel lies above them, at 5000.</summary>
    public const int Dialogs = 1000;

    /// <summary>Above the debugging panels, which lie at 6000.</summary>
    public const int Toast = 7000;

    /// <summary>The fade to black, the input shield and the still picture under an app-open ad.</summary>
    public const int Covers = 8000;
}
