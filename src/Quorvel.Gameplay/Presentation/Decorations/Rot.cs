namespace Quorvel.Gameplay;

/// <summary>Spins its object clockwise, one turn in <see cref="rotDuration"/> seconds.</summary>
public sealed class Rot : Component
{
    public float rotDuration = 1;

    float angle;

    protected override void OnUpdate()
    {
        angle -= Clock.DeltaTime * 360 / rotDuration;
        if (angle <= 0) angle += 360;
        Object.LocalAngles = new(0, 0, angle);
    }
}
