namespace Quorvel.Gameplay;

/// <summary>The pictures of a cell with a channel.</summary>
/// <param name="ColorBGObj">The disc within which the water shows.</param>
/// <param name="Tile">The ground. It is lit from above, so it is upright whenever the cell is at rest.</param>
/// <param name="NextTile">The ground as it will lie after a turn; it shows only during one.</param>
/// <param name="Back">Holds all that keeps the cell's angle: channel, water and arrow.</param>
/// <param name="BackSprite">The channel.</param>
/// <param name="Foam">The crest on the edge of the water layer.</param>
/// <param name="CourseMask">Keeps what lies on the water within the channel.</param>
public sealed record ChannelParts(
    SceneObject ColorBGObj,
    SpriteRenderer Tile,
    SpriteRenderer NextTile,
    SceneObject Back,
    SpriteRenderer BackSprite,
    SpriteRenderer ColorBG,
    SpriteRenderer Gloss,
    SpriteRenderer Foam,
    SpriteMask CourseMask);
