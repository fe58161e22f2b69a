namespace Quorvel.Gameplay;

/// <summary>Small helpers that the whole game uses: for lists, texts, scene objects and geometry, and the rewarded-video gate.</summary>
public static partial class HelpsFunction
{
    /// <summary>Offers a video and runs the grant when it has been watched to its end. With no video ready, a toast says so.</summary>
    public static void TryShowRewardAD(Action success) =>
        TryShowRewardAD(success, () => DialogManager.Instance.TextPrompt(GameText.ADSNoReadyTip));

    public static void TryShowRewardAD(Action success, Action defeat)
    {
        if (!AdManager.Instance.RewardLoaded)
        {
            defeat();
            return;
        }

        ShareEvent.OnRewardFinish = success;
        AdManager.Instance.ShowReward();
    }

    /// <summary>Where the line through a point meets a plane; a line that runs along the plane gives the point itself.</summary>
    public static Vector3 GetIntersectWithLineAndPlane(Vector3 point, Vector3 direct, Vector3 planeNormal, Vector3 planePoint) =>
        GetIntersectWithLineAndPlane(new Ray(point, Vector3.Normalize(direct)), planeNormal, planePoint);

    public static Vector3 GetIntersectWithLineAndPlane(Ray ray, Vector3 planeNormal, Vector3 planePoint) => ray.AtPlane(planeNormal, planePoint);

    /// <summary>Where the pointer meets the boards' plane, the world's z = 0.</summary>
    public static Vector3 PointerOnBoard =>
        GetIntersectWithLineAndPlane(Camera.Main.RayThrough(Pointer.Position), Vector3.UnitZ, Vector3.Zero);

    /// <summary>A curve's value at a fraction of the way from its first key to its last. A curve without keys gives the fraction.</summary>
    public static float GetVal(this Curve curve, float t) =>
        curve.IsEmpty ? Maths.Clamp01(t) : curve.Evaluate(Maths.Lerp(curve.StartTime, curve.EndTime, t));

    public static bool RefEquals(object? a, object? b) => ReferenceEquals(a, b);

    /// <summary>A sprite over a part of a picture, measured from its bottom left corner, or else over all of it.</summary>
    public static Sprite CreateSprite(Sprite texture, Rect? rect = null, Vector2? pivot = null)
    {
        var part = rect ?? new(default, texture.Size);
        var corner = new Vector2(-part.Min.X, part.Max.Y - texture.Size.Y);
        return new(part.Size.X, part.Size.Y, canvas => canvas.At(corner.X, corner.Y, () => texture.Paint(canvas)))
        {
            Pivot = pivot ?? ShareClass.v2Center,
            Seamless = true,
        };
    }

    public static void AddPoint(this LineRenderer line, Vector3 position) => line.Points.Add(position);

    public static void PlayByDura(this ParticleSystem particles, float duraTime)
    {
        if (duraTime <= 0) return;
        particles.Duration = duraTime;
        particles.Play();
    }
}
