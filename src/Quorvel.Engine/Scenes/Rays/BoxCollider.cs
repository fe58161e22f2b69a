namespace Quorvel.Engine;

/// <summary>A box around its object's pivot that rays can hit. The size is in the object's own units.</summary>
public sealed class BoxCollider(float width, float height, float depth = 0) : Component
{
    static readonly PerLaunch<List<BoxCollider>> active = new(() => []);

    public Vector3 Size { get; set; } = new(width, height, depth);

    internal static List<BoxCollider> Active => active.Value;

    /// <summary>Whether a world point lies within the box's width and height.</summary>
    public bool Covers(Vector3 worldPoint) => new Rect(-Size.XY() / 2, Size.XY()).Contains(Object.ToLocal(worldPoint).XY());

    internal float? DistanceAlong(Ray ray)
    {
        if (!Object.TryInvert(out var toLocal)) return null;
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var (a, b) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (entries, exits) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var entry = Math.Max(Math.Max(entries.X, entries.Y), Math.Max(entries.Z, 0));
        return entry <= Math.Min(Math.Min(exits.X, exits.Y), exits.Z) ? entry : null;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
