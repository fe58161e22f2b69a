namespace Quorvel.Gameplay;

/// <summary>Where the camera stands in a game mode, and how it sees.</summary>
/// <param name="fov">Vertical, in degrees.</param>
/// <param name="size">Half the view's height without perspective.</param>
/// <param name="msaa">Whether the edges may be smoothed by multisampling.</param>
public readonly record struct MyCameraSetting(Vector3 position, Vector3 eulerAngle, bool isOrthographic, float fov, float size, bool msaa)
{
    /// <summary>Looks at the board from a little below, so that it lies tilted.</summary>
    public static readonly MyCameraSetting Quorvel = new(new(0, -4.14f, -16.42f), new(-14.127f, 0, 0), false, 60, 9.44f, true);

    public static readonly MyCameraSetting PipeLine = new(new(0, 0.32f, -16.34f), default, false, 60, 9.44f, true);

    /// <summary>The setting that every launch begins with, since it begins in the classic mode.</summary>
    public static MyCameraSetting First => Quorvel;

    public static void SetCameraSetting(Camera camera, MyCameraSetting setting)
    {
        (camera.Object.Position, camera.Object.LocalAngles) = (setting.position, setting.eulerAngle);
        (camera.OrthographicSize, camera.FieldOfView, camera.Orthographic) = (setting.size, setting.fov, setting.isOrthographic);
        camera.Multisampled = setting.msaa;
    }
}
