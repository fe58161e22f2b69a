namespace Quorvel.Engine;

/// <summary>One live particle, in the coordinates that its system simulates in.</summary>
public struct Particle
{
    public Vector3 Position, Velocity;
    public Color Color;

    /// <summary>Seconds left, and at birth.</summary>
    public float Life, StartLife;

    /// <summary>Its width.</summary>
    public float Size;

    /// <summary>Degrees, and degrees per second.</summary>
    public float Angle, Spin;

    /// <summary>Random, and its own for life.</summary>
    public uint Seed;
}
