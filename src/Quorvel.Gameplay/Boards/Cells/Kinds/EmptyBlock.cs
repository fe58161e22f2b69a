/*
 * Shows themed ground and ignores turns, as InertBlock does.
 */
namespace Quorvel.Gameplay;

/// <summary>A tile of bare ground.</summary>
public sealed class EmptyBlock(SpriteRenderer backSprite) : BlankBlock
{
    public override bool isBlankBlock => false;

    /// <summary>
    /// A theme without data clears the sprite, whereas ChannelBlock keeps its pictures.
    /// </summary>
    public override void UpdateTheme(string themeName) =>
        backSprite.Sprite = SpriteManager.Quorvel.GetData(themeName)?.GetSprite($"Empty{Variant}");
}
