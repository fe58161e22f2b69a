namespace Quorvel.Gameplay;

/// <summary>The number that floats up from a gain of oxygen and fades. It goes back to its pool by deactivating itself.</summary>
public sealed class MoveText(Label text) : Component
{
    const float duraTime = 1.5f, targetFadeVal = 0.2f;

    /// <summary>The share of its life after which a number starts to fade.</summary>
    const float startDofadeTime = 0.7f;

    const float PopSeconds = 0.15f, PopFrom = 0.7f;

    /// <summary>
    /// A number that starts from the spot of one this young follows it in a quick run. Followers are smaller, rise faster and
    /// start scattered over a spray around the spot, in design units, so that a stream of numbers reads as a loose cloud and
    /// each still lives its whole time.
    /// </summary>
    const float CrowdedSeconds = 0.35f, SprayWidth = 190, SprayHeight = 90, CrowdedScale = 0.6f, CrowdedRise = 1.3f;

    readonly Color defaultColor = text.Color;
    Curve speedCurve = new((0, 1));
    Vector3 origin;
    float speed = 1, riseSpeed, size, age;
    int place;

    public void Init(Curve curve, float usualSpeed) => (speedCurve, speed) = (curve, usualSpeed);

    public void SetCurve(Curve curve) => speedCurve = curve;

    /// <summary>Starts the rise, by default from where the number is and at its usual speed.</summary>
    /// <param name="fanPlace">The place in a quick run; 0 is its first number, which stands on the spot itself.</param>
    public void Show(string message, Vector3? position = null, float? ownSpeed = null, int fanPlace = 0)
    {
        (text.Text, text.Color, Object.Scale) = (message, defaultColor, 0);
        origin = Object.Position = position ?? Object.Position;
        var follower = fanPlace > 0;
        if (follower) Object.AnchoredPosition += SprayOffset(fanPlace);
        (age, place) = (0, fanPlace);
        (riseSpeed, size) = ((ownSpeed ?? speed) * (follower ? CrowdedRise : 1), follower ? CrowdedScale : 1);
    }

    /// <summary>The fan place for a new number from <paramref name="position"/>: the one after this number's, if it has only just left from there.</summary>
    public int FanPlaceAfter(Vector3 position) => Object.ActiveSelf && age < CrowdedSeconds && position == origin ? place + 1 : 0;

    /// <summary>
    /// The start of the n-th follower: an evenly spread low-discrepancy sequence, so neighbours in the run land far apart
    /// and the cloud has no rows or columns.
    /// </summary>
    static Vector2 SprayOffset(int n)
    {
        const float PlasticX = 0.7548777f, PlasticY = 0.5698403f;
        var (x, y) = ((0.5f + n * PlasticX) % 1, (0.5f + n * PlasticY) % 1);
        return new((x - 0.5f) * SprayWidth, (y - 0.5f) * SprayHeight);
    }

    protected override void OnUpdate()
    {
        var rise = riseSpeed * speedCurve.GetVal(age / duraTime);
        Object.AnchoredPosition += Vector2.UnitY * rise * Clock.DeltaTime;
        age += Clock.DeltaTime;
        Object.Scale = size * float.Lerp(PopFrom, 1, Ease.OutBack.Evaluate(Maths.Clamp01(age / PopSeconds)));
        text.Alpha = Maths.Lerp(defaultColor.A, targetFadeVal, Maths.InverseLerp(startDofadeTime, 1, age / duraTime));
        if (age > duraTime) Object.SetActive(false);
    }
}
