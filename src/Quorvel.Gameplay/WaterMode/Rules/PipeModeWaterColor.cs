namespace Quorvel.Gameplay;

/// <summary>The colours of water in the water-flow mode. Level files hold the numbers.</summary>
public enum PipeModeWaterColor { Blue, Red, Green }
