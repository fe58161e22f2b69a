namespace Quorvel.Gameplay;

/// <summary>What the template of a 2 x 2 piece provides.</summary>
/// <param name="Items">Clockwise from the top left, at angle 0.</param>
/// <param name="MaxInput">The number of inputs that fills the piece.</param>
/// <param name="ShowObject">The part of the piece that turns.</param>
/// <param name="ColorBG">The water in the basin; its object holds all that lies on it.</param>
/// <param name="ShadowsTiledVal">How far the shadows reach, from 0 to 1, for each number of inputs from none.</param>
public sealed record PieceParts(
    MultiShowItem[] Items,
    int MaxInput,
    SceneObject ShowObject,
    SpriteRenderer Slab,
    SpriteRenderer MainSprite,
    SpriteRenderer ColorBG,
    DarkenMask DrakenMask,
    WaterPoolShadow[] PoolShadows,
    float[] ShadowsTiledVal);
