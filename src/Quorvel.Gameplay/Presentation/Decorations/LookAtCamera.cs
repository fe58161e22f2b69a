namespace Quorvel.Gameplay;

/// <summary>Keeps its object turned toward the camera, or straight away from it.</summary>
public sealed class LookAtCamera : Component
{
    public Camera? targetCamera;
    public bool lookExtendedLine;
    public Vector3 lookWorldUp = Vector3.UnitY;

    protected override void OnUpdate()
    {
        var eye = (targetCamera ?? Camera.Main).Object.Position;
        Object.LookAt(lookExtendedLine ? Vector3.Lerp(eye, Object.Position, 1.2f) : eye, lookWorldUp);
    }
}
