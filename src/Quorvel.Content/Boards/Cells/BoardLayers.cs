namespace Quorvel.Content;

/// <summary>The sorting orders on a pipe board. Tiles, channels and water are at 0 and stack cell by cell.</summary>
static class BoardLayers
{
    public const int Hollow = -1, Flower = 2, Culvert = 3, Sparkle = 5;
}
