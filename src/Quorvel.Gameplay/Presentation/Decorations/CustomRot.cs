/*
 * Turns the object a little each frame while isRot is set.
 */
namespace Quorvel.Gameplay;

/// <summary>Spins its object about any axis, one turn in <see cref="dura"/> seconds.</summary>
public sealed class CustomRot : Component
{
    public Vector3 rotAxis = -Vector3.UnitZ;
    public PlacementSpace rotSpace = PlacementSpace.Self;
    public float dura = 3;
    public bool autoPlayOnAwake = true, isRot;

    protected override void OnCreate() => isRot |= autoPlayOnAwake;

    protected override void OnUpdate()
    {
        if (!isRot) return;
        // The axis must have unit length, hence Normalize. With dura at 3, a 0.1 second frame
        // turns 12 degrees.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(rotAxis), Clock.DeltaTime * MathF.Tau / dura);
        // Multiplying on the right turns about the object's own axes, on the left about the
        // world's.
        if (rotSpace == PlacementSpace.Self) Object.LocalAngles = Maths.ToAngles(Maths.ToRotation(Object.LocalAngles) * turn);
        else Object.Rotation = turn * Object.Rotation;
    }
}
