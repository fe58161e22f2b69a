/*
 * Each lifecycle hook has its own flag and leads to ForceFollow, which copies the position, scale
 * and angles that are switched on. Each of these has its own space and offset; the scale's offset
 * is a factor, the others are added.
 */
namespace Quorvel.Gameplay;

/// <summary>Copies another object's position, scale or angles, at the chosen moments.</summary>
public sealed class GameObjTransFollower : Component
{
    public SceneObject? target;
    public bool followInAwake, followInStart, followInEnable, followInUpdate;
    public bool positionFollow, scaleFollow, angleFollow;
    public PlacementSpace positionSpace, scaleSpace, angleSpace;
    public Vector3 positionOffest, scaleOffest = Vector3.One, angleOffest;
    public float minScaleVal;

    public void ForceFollow()
    {
        if (!target.IsAlive()) return;
        if (positionFollow && positionSpace == PlacementSpace.Self) Object.LocalPosition = target.LocalPosition + positionOffest;
        else if (positionFollow) Object.Position = target.Position + positionOffest;

        // The floor applies to each axis separately, in either space, and is measured in local
        // scale.
        if (scaleFollow) Object.LocalScale = Vector3.Max(ScaleOf(target), new(minScaleVal));

        if (angleFollow && angleSpace == PlacementSpace.Self) Object.LocalAngles = target.LocalAngles + angleOffest;
        else if (angleFollow) Object.WorldAngles = target.WorldAngles + angleOffest;
    }

    protected override void OnCreate() => FollowIf(followInAwake);

    protected override void OnStart() => FollowIf(followInStart);

    protected override void OnEnable() => FollowIf(followInEnable);

    protected override void OnUpdate() => FollowIf(followInUpdate);

    void FollowIf(bool wanted)
    {
        if (wanted) ForceFollow();
    }

    /// <summary>
    /// The result is a local scale in both cases, since only that is assigned. A world scale is
    /// divided by the parent's: a target of 2 under a parent of 4 gives 0.5. An axis where the
    /// parent's scale is 0 takes minScaleVal instead of a division by zero.
    /// </summary>
    Vector3 ScaleOf(SceneObject followed)
    {
        if (scaleSpace == PlacementSpace.Self) return followed.LocalScale * scaleOffest;
        var (scale, above) = (followed.WorldScale * scaleOffest, Object.Parent?.WorldScale ?? Vector3.One);
        for (var axis = 0; axis < 3; axis++) scale[axis] = above[axis] == 0 ? minScaleVal : scale[axis] / above[axis];
        return scale;
    }
}
