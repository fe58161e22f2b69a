namespace Quorvel.Engine;

/// <summary>A half line through the world; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The object of the nearest active box collider on the ray, on one layer or on any.</summary>
    public SceneObject? Cast(float maxDistance = float.PositiveInfinity, int? layer = null)
    {
        SceneObject? nearest = null;
        foreach (var box in BoxCollider.Active)
        {
            if ((layer is null || box.Object.Layer == layer) && box.DistanceAlong(this) is { } distance && distance < maxDistance)
            {
                (nearest, maxDistance) = (box.Object, distance);
            }
        }
        return nearest;
    }

    /// <summary>Where the ray meets the plane of a world z.</summary>
    public Vector3 AtZ(float z) => Origin + Direction * ((z - Origin.Z) / Direction.Z);
}
