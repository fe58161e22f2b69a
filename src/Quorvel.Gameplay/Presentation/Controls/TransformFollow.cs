namespace Quorvel.Gameplay;

/// <summary>Keeps its object on another one, after everything else has moved.</summary>
public sealed class TransformFollow : Component
{
    public SceneObject? followTarget;
    public OffestSpace offestSpace = OffestSpace.Target;
    public Vector3 offest;

    protected override void OnLateUpdate()
    {
        if (!followTarget.IsAlive()) return;
        Object.Position = followTarget.Position + (offestSpace == OffestSpace.Target ? offest : default);
        if (offestSpace == OffestSpace.Self) Object.LocalPosition += offest;
    }
}
