namespace Quorvel.Engine;

/// <summary>How a sprite covers an area: stretched whole, stretched between its borders, or repeated.</summary>
public enum DrawMode { Simple, Sliced, Tiled }
