namespace Quorvel.Gameplay;

/// <summary>The number that floats up from a gain of oxygen and fades. It goes back to its pool by deactivating itself.</summary>
public sealed class MoveText(Label text) : Component
{
    const float duraTime = 1.5f, targetFadeVal = 0.2f;

    /// <summary>The share of its life after which a number starts to fade.</summary>
    const float startDofadeTime = 0.7f;

    const float PopSeconds = 0.15f, PopFrom = 0.7f;

    /// <summary>A number younger than this would be covered by the next one from its spot, so it darts off instead.</summary>
    const float CrowdedSeconds = 0.35f, DartSeconds = 0.22f, DartSpeed = 420, DartScale = 0.6f;

    readonly Color defaultColor = text.Color;
    Curve speedCurve = new((0, 1));
    Vector3 origin;
    float speed = 1, riseSpeed, age;
    float? dartingSince;

    public void Init(Curve curve, float usualSpeed) => (speedCurve, speed) = (curve, usualSpeed);

    public void SetCurve(Curve curve) => speedCurve = curve;

    /// <summary>Starts the rise, by default from where the number is and at its usual speed.</summary>
    public void Show(string message, Vector3? position = null, float? ownSpeed = null)
    {
        (text.Text, text.Color, Object.Scale) = (message, defaultColor, PopFrom);
        origin = Object.Position = position ?? Object.Position;
        (age, riseSpeed, dartingSince) = (0, ownSpeed ?? speed, null);
    }

    /// <summary>Clears the spot for a new number, if this one has only just started from it.</summary>
    public void MakeWayAt(Vector3 position)
    {
        if (age < CrowdedSeconds && position == origin) dartingSince ??= age;
    }

    protected override void OnUpdate()
    {
        var rise = dartingSince is null ? riseSpeed * speedCurve.GetVal(age / duraTime) : DartSpeed;
        Object.AnchoredPosition += Vector2.UnitY * rise * Clock.DeltaTime;
        age += Clock.DeltaTime;
        var darted = (age - dartingSince) / DartSeconds ?? 0;
        Object.Scale = float.Lerp(PopFrom, 1, Ease.OutBack.Evaluate(Maths.Clamp01(age / PopSeconds))) * Maths.Lerp(1, DartScale, darted);
        text.Alpha = Maths.Lerp(defaultColor.A, targetFadeVal, Math.Max(darted, Maths.InverseLerp(startDofadeTime, 1, age / duraTime)));
        if (age > duraTime || darted >= 1) Object.SetActive(false);
    }
}
