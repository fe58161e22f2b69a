namespace Quorvel.Engine;

/// <summary>How an object that travels a path turns on its way.</summary>
public enum PathMode
{
    /// <summary>It keeps its angle.</summary>
    Ignore,

    /// <summary>It turns in the plane of the screen, so that its right side points along the way.</summary>
    TopDown2D,
}
