namespace Quorvel.Engine;

/// <summary>Looks along its object's forward direction. The camera enabled last draws its stage.</summary>
public sealed class Camera : Component
{
    public static Camera Main => App.Current.Stage.Camera;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the view's height in world units, without perspective.</summary>
    public float OrthographicSize { get; set; } = 9.6f;

    /// <summary>Vertical, in degrees, with perspective.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// Whether the edges it sees are smoothed by multisampling, where the window was opened with it. Off, its stage is drawn
    /// without, even in such a window.
    /// </summary>
    public bool Multisampled { get; set; } = true;

    protected internal override int CreationOrder => int.MinValue;

    /// <summary>From the world to (x, y, -, w), where x / w and y / w run from -1 to 1 across the view.</summary>
    internal Matrix4x4 Projection
    {
        get
        {
            Object.TryInvert(out var view);
            var (half, depth) = (HalfSizeAt(1), Orthographic ? 0 : 1);
            return view * new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 0, depth, 0, 0, 0, 1 - depth);
        }
    }

    /// <summary>Half the width and height of what is seen at a distance, in world units.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        Screen.Size / Screen.Size.Y * (Orthographic ? OrthographicSize : distance * float.TanPi(FieldOfView / 360));

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1); z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Object.ToLocal(point);
        return (seen.XY() / HalfSizeAt(seen.Z) / 2 + new Vector2(0.5f)).WithZ(seen.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).XY() * Screen.Size;

    public Vector3 ScreenToWorld(Vector2 screenPoint, float distance) =>
        Object.ToWorld(((screenPoint / Screen.Size * 2 - Vector2.One) * HalfSizeAt(distance)).WithZ(distance));

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint, 0);
        return new(origin, Vector3.Normalize(ScreenToWorld(screenPoint, 1) - origin));
    }

    /// <summary>The point of an object's plane, in its own coordinates, that is seen at a screen point.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint, SceneObject plane)
    {
        var ray = RayThrough(screenPoint);
        var origin = plane.ToLocal(ray.Origin);
        return new Ray(origin, plane.ToLocal(ray.Origin + ray.Direction) - origin).AtZ(0).XY();
    }

    /// <summary>The ray from the camera that passes through a world point, with the canvases where they will be drawn.</summary>
    public Ray RayOver(Vector3 worldPoint)
    {
        Object.Stage?.FitCanvases();
        return RayThrough(WorldToScreen(worldPoint));
    }

    protected override void OnEnable() => Object.Stage!.Camera = this;
}
