namespace Quorvel.Gameplay;

/// <summary>Where the camera stands in a game mode, and how it sees.</summary>
/// <param name="fov">Vertical, in degrees.</param>
/// <param name="size">Half the view's height without perspective.</param>
public readonly record struct MyCameraSetting(Vector3 position, Vector3 eulerAngle, bool isOrthographic, float fov, float size)
{
    /// <summary>Looks at the board from a little below, so that it lies tilted.</summary>
    public static readonly MyCameraSetting Quorvel = new(new(0, -4.14f, -16.42f), new(-14.127f, 0, 0), false, 60, 9.44f);

    public static readonly MyCameraSetting PipeLine = new(new(0, 0.32f, -16.34f), default, false, 60, 9.44f);

    public static void SetCameraSetting(Camera camera, MyCameraSetting setting)
    {
        (camera.Object.Position, camera.Object.LocalAngles) = (setting.position, setting.eulerAngle);
        (camera.OrthographicSize, camera.FieldOfView, camera.Orthographic) = (setting.size, setting.fov, setting.isOrthographic);
    }
}
