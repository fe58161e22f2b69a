namespace Quorvel.Gameplay;

/// <summary>A data asset: one theme's picture for each piece of the frame, and the colour of the ground under the cells.</summary>
public sealed record BoardFrameSprites(IReadOnlyDictionary<FramePiece, Sprite> sprites, Color boardBlockBGColor)
{
    public static string PathOf(string themeName, bool secondSet) => $"ScriptableObjects/{themeName}{(secondSet ? "2" : "")}FrameSprites";
}
