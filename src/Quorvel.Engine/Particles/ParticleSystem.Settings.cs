namespace Quorvel.Engine;

// Lengths are in the emitter's own units: design units under a canvas, world units elsewhere.
public sealed partial class ParticleSystem
{
    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites
    {
        get;
        set => Array.ForEach(field = value, Screen.Prepare);
    } = [Sprite.Solid];

    /// <summary>Each particle takes one of these at birth, multiplied with <see cref="StartColor"/>.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public Color StartColor { get; set; } = Color.White;

    public bool PlayOnEnable { get; set; }

    /// <summary>Seconds of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts as if it had already been running for a particle's lifetime.</summary>
    public bool Prewarm { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    public (float Time, int Count)[] Bursts { get; set; } = [];

    /// <summary>The size of the box, or with <see cref="RoundShape"/> of the ellipse, in which particles are born.</summary>
    public Vector2 ShapeSize { get; set; }

    public bool RoundShape { get; set; }

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; }

    /// <summary>Degrees anticlockwise from the emitter's right.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Size { get; set; } = 1;
    public Spread Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Flips per second, as of a falling scrap of paper.</summary>
    public float Flutter { get; set; }

    /// <summary>An acceleration.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The acceleration that one unit of the wind's strength gives.</summary>
    public float WindFactor { get; set; }

    /// <summary>Factors over a particle's life, read from time 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    public Curve? AlphaOverLife { get; set; }

    /// <summary>The object in whose coordinates the particles live and with which they move; the emitter unless set.</summary>
    public SceneObject? Space { get; set; }
}
