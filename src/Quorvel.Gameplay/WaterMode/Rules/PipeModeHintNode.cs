namespace Quorvel.Gameplay;

/// <summary>A cell on a solution path, with the angle at which its piece stands in the solution.</summary>
public readonly record struct PipeModeHintNode(IPoint point, int angle);
