namespace Quorvel.Gameplay;

/// <summary>What hides or shades a cell's channel.</summary>
/// <param name="EmptyMask">While it is active, the channel shows only where the water is, and the rest is bare ground.</param>
public sealed record CoverParts(SpriteMask EmptyMask, TransformSync TransformSync, DarkenMask DrakenMask);
