namespace Quorvel.Content;

/// <summary>The sorting orders of a scene's canvases. The boards lie between -10 and 99.</summary>
public static class ScreenOrder
{
    public const int Landscape = -1000;

    /// <summary>Buttons, labels and captions.</summary>
    public const int Hud = 100;

    /// <summary>The dimming mask, the fireworks and the dialogs.</summary>
    public const int Dialogs = 1000;

    /// <summary>The cross-promotion panel, which shows while the end dialog is open.</summary>
    public const int Promotion = 5000;

    public const int Debugging = 6000;
    public const int Toast = 7000;

    /// <summary>The fade to black, the input shield and the still picture under an app-open ad.</summary>
    public const int Covers = 8000;
}
