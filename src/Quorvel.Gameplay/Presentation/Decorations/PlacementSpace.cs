namespace Quorvel.Gameplay;

/// <summary>Whether a placement is measured in the world or against an object's parent.</summary>
public enum PlacementSpace { World, Self }
