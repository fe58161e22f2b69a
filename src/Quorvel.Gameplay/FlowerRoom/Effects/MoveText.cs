namespace Quorvel.Gameplay;

/// <summary>The number that floats up from a gain of oxygen and fades. It goes back to its pool by deactivating itself.</summary>
public sealed class MoveText(Label text) : Component
{
    const float duraTime = 1.5f, targetFadeVal = 0.2f;

    /// <summary>The share of its life after which a number starts to fade.</summary>
    const float startDofadeTime = 0.7f;

    const float PopSeconds = 0.15f, PopFrom = 0.7f;

    /// <summary>
    /// A number that starts from the spot of one this young takes the next column of a fan, in design units from the spot,
    /// so that a quick run of numbers stands side by side and each still lives its whole time.
    /// </summary>
    const float CrowdedSeconds = 0.35f, ColumnWidth = 38, CrowdedScale = 0.7f;

    static readonly float[] Fan = [0, -2, 2, -1, 1];

    readonly Color defaultColor = text.Color;
    Curve speedCurve = new((0, 1));
    Vector3 origin;
    float speed = 1, riseSpeed, size, age;
    int place;

    public void Init(Curve curve, float usualSpeed) => (speedCurve, speed) = (curve, usualSpeed);

    public void SetCurve(Curve curve) => speedCurve = curve;

    /// <summary>Starts the rise, by default from where the number is and at its usual speed.</summary>
    /// <param name="fanPlace">The place in the fan; 0 is the spot itself.</param>
    public void Show(string message, Vector3? position = null, float? ownSpeed = null, int fanPlace = 0)
    {
        (text.Text, text.Color, Object.Scale) = (message, defaultColor, 0);
        origin = Object.Position = position ?? Object.Position;
        Object.AnchoredPosition += Vector2.UnitX * Fan[fanPlace % Fan.Length] * ColumnWidth;
        (age, riseSpeed, place, size) = (0, ownSpeed ?? speed, fanPlace, fanPlace == 0 ? 1 : CrowdedScale);
    }

    /// <summary>The fan place for a new number from <paramref name="position"/>: the one after this number's, if it has only just left from there.</summary>
    public int FanPlaceAfter(Vector3 position) => Object.ActiveSelf && age < CrowdedSeconds && position == origin ? place + 1 : 0;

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
