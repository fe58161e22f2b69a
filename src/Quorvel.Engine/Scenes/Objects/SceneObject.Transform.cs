namespace Quorvel.Engine;

// x runs right, y up and z away from the viewer. Angles are in degrees; a positive z angle turns anticlockwise.
public sealed partial class SceneObject
{
    Vector3 offset;
    Matrix4x4 matrix = Matrix4x4.Identity;
    bool stale = true;

    /// <summary>From the parent's pivot to this object's, in the parent's units.</summary>
    public Vector3 LocalPosition
    {
        get => offset + AnchorPoint.WithZ();
        set => Change(ref offset, value - AnchorPoint.WithZ());
    }

    /// <summary>Kept as they were set: 450 is not folded into 90.</summary>
    public Vector3 LocalAngles { get; set => Change(ref field, value); }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The local z angle.</summary>
    public float Angle
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles with { Z = value };
    }

    /// <summary>The local x scale; setting it sets x and y alike.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new(value, value, 1);
    }

    /// <summary>In the world, which canvases share with everything else.</summary>
    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => (parent?.Rotation ?? Quaternion.Identity) * Maths.ToRotation(LocalAngles);
        set => LocalAngles = Maths.ToAngles(Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity) * value);
    }

    public Vector3 WorldAngles
    {
        get => Maths.ToAngles(Rotation);
        set => Rotation = Maths.ToRotation(value);
    }

    public Vector3 WorldScale => LocalScale * (parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From local to world coordinates.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (stale) UpdateMatrix();
            return ref matrix;
        }
    }

    /// <summary>A pressed button's shrink. It is apart from the scale so that it never fights a tween.</summary>
    internal float Dip { get; set => Change(ref field, value); } = 1;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>The origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) => TryInvert(out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    /// <summary>Turns the forward direction toward a world point.</summary>
    public void LookAt(Vector3 target, Vector3 up)
    {
        var away = Position - target;
        if (Vector3.Cross(away, up) != default) Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, away, up));
    }

    internal bool TryInvert(out Matrix4x4 inverse)
    {
        // Flat things are often given a z scale of 0, which must not make them impossible to hit or to mask with.
        var solid = Matrix;
        if (solid.Z == default) solid.Z = new(Vector3.Cross(solid.X.AsVector3(), solid.Y.AsVector3()), 0);
        return Matrix4x4.Invert(solid, out inverse) && float.IsFinite(inverse.M11 + inverse.M22 + inverse.M41 + inverse.M42);
    }

    void UpdateMatrix()
    {
        var (angles, scale) = (LocalAngles, LocalScale * Dip);
        var local = angles is { X: 0, Y: 0 }
            ? Matrix4x4.CreateRotationZ(float.DegreesToRadians(angles.Z))
            : Matrix4x4.CreateFromQuaternion(Maths.ToRotation(angles));
        local = Matrix4x4.Create(local.X * scale.X, local.Y * scale.Y, local.Z * scale.Z, new(LocalPosition, 1));
        matrix = parent is null ? local : local * parent.Matrix;
        stale = false;
    }

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value)) return;
        stored = value;
        Moved();
    }

    void Moved()
    {
        // A stale object never has a fresh descendant: a matrix is computed from its parent's.
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Moved();
    }
}
