namespace Quorvel.Engine;

/// <summary>A half line through the world. A ray that is cast has a direction of length 1.</summary>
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

    /// <summary>Where the ray's line meets a plane, before or behind its origin; a ray along the plane gives its origin.</summary>
    public Vector3 AtPlane(Vector3 normal, Vector3 planePoint)
    {
        var towards = Vector3.Dot(normal, Direction);
        return towards == 0 ? Origin : Origin + Direction * (Vector3.Dot(normal, planePoint - Origin) / towards);
    }

    /// <summary>Where the ray's line meets the plane of a world z.</summary>
    public Vector3 AtZ(float z) => AtPlane(Vector3.UnitZ, new(0, 0, z));
}
