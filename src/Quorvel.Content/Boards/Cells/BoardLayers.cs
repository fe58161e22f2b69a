namespace Quorvel.Content;

/// <summary>The sorting orders on a pipe board. Tiles, channels and water are at 0 and stack cell by cell.</summary>
static class BoardLayers
{
    public const int Ground = -5, Hollow = -1, Arrow = 1, Flower = 2, Culvert = 3, Sparkle = 5;
    public const int Key = 20, Mark = 30, Finger = 40;

    /// <summary>Over the game screen's buttons, and under its dialogs.</summary>
    public const int FlyingKey = 150;
}
