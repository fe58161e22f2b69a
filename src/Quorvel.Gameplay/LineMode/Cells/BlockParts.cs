namespace Quorvel.Gameplay;

/// <summary>What the templates of both kinds of line-drawing cell hold.</summary>
/// <param name="rotPoint">The turning parent of the pipe pieces.</param>
/// <param name="halfStraightPipe">Runs from the middle to the lower edge until it is turned.</param>
public sealed record BlockParts(
    SpriteRenderer blockBG,
    SpriteRenderer rightRing,
    SpriteRenderer downRing,
    SceneObject rotPoint,
    SpriteRenderer halfStraightPipe,
    CanvasGroup fader);
