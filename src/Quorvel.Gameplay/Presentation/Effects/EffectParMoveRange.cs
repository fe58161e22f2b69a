namespace Quorvel.Gameplay;

/// <summary>Keeps a system's particles inside a rectangle, from which one corner can be cut.</summary>
public sealed class EffectParMoveRange : Component
{
    /// <summary>The object in whose coordinates the particles live; this component's own, unless set.</summary>
    public SceneObject? space;

    public Vector2 minPos, maxPos;

    /// <summary>The inner point of the corner that is cut away; zero cuts nothing.</summary>
    public Vector2 exFilterRange;

    /// <summary>Multiplies the rectangle and the corner by the world scale of <see cref="space"/>.</summary>
    public bool enableScale = true;

    public bool parAlwayLife;

    /// <summary>Puts every particle at <see cref="testPosition"/>, to see where that is.</summary>
    public bool TestPositionMode;

    public Vector2 testPosition;

    public ParticleSystem par { get => field ??= Object.Get<ParticleSystem>(); set; }

    protected override void OnCreate() => par.Space = space;

    protected override void OnUpdate()
    {
        var scale = enableScale ? (space ?? Object).WorldScale.XY() : Vector2.One;
        foreach (ref var particle in par.Particles)
        {
            var place = TestPositionMode ? testPosition * scale : Confine(particle.Position.XY(), scale);
            particle.Position = place.WithZ(particle.Position.Z);
            if (parAlwayLife) particle.Life = 1;
        }
    }

    Vector2 Confine(Vector2 point, Vector2 scale)
    {
        point = Vector2.Min(Vector2.Max(point, minPos * scale), maxPos * scale);
        var corner = exFilterRange * scale;
        static bool Beyond(float value, float edge) => value * edge > 0 && Math.Abs(value) > Math.Abs(edge);
        return Beyond(point.X, corner.X) && Beyond(point.Y, corner.Y) ? point with { X = corner.X } : point;
    }
}
