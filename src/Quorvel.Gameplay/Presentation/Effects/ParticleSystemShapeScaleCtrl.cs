namespace Quorvel.Gameplay;

/// <summary>Keeps the area in which particles are born in step with an object's scale.</summary>
public sealed class ParticleSystemShapeScaleCtrl : Component
{
    public ScaleTime scaleTime = ScaleTime.OnUpdate;
    public ScalingMode scalingMode = ScalingMode.Local;

    /// <summary>This component's own object, unless set.</summary>
    public SceneObject? scaleFollow;

    Vector2 defaultShapeScale;

    public enum ScaleTime { OnScreenChange, OnUpdate }

    public enum ScalingMode { Hierarchy, Local, Shape }

    ParticleSystem target => field ??= Object.Get<ParticleSystem>();

    protected override void OnCreate() => defaultShapeScale = target.ShapeSize;

    protected override void OnUpdate()
    {
        if (scaleTime != ScaleTime.OnUpdate) return;
        var followed = scaleFollow ?? Object;
        target.ShapeSize = defaultShapeScale * scalingMode switch
        {
            ScalingMode.Hierarchy => followed.WorldScale.XY(),
            ScalingMode.Local => followed.LocalScale.XY(),
            _ => Vector2.One,
        };
    }
}
