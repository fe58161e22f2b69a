namespace Quorvel.Gameplay;

/// <summary>Where a follower's offset is measured: in its parent's units, in the world's, or not at all.</summary>
public enum OffestSpace { Self, Target, None }
