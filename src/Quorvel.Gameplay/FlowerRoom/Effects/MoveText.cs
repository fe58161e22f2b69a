namespace Quorvel.Gameplay;

/// <summary>The number that floats up from a gain of oxygen and fades. It goes back to its pool by deactivating itself.</summary>
public sealed class MoveText(Label text) : Component
{
    const float duraTime = 1.5f, targetFadeVal = 0.2f;

    /// <summary>The share of its life after which a number starts to fade.</summary>
    const float startDofadeTime = 0.7f;

    readonly Color defaultColor = text.Color;
    Curve speedCurve = new((0, 1));
    float speed = 1, age, drift;

    /// <summary>How fast a number may drift to either side, so that a stream of them fans out.</summary>
    public float Scatter { get; init; }

    /// <summary>The size that a number has shrunk to at its end, which makes room for the newer ones.</summary>
    public float EndScale { get; init; } = 1;

    public void Init(Curve curve, float riseSpeed) => (speedCurve, speed) = (curve, riseSpeed);

    public void Show(string message, Vector3 position)
    {
        (text.Text, text.Color, Object.Position) = (message, defaultColor, position);
        (age, drift, Object.Scale) = (0, Rng.Range(-Scatter, Scatter), 1);
    }

    protected override void OnUpdate()
    {
        Object.AnchoredPosition += new Vector2(drift, speed) * speedCurve.GetVal(age / duraTime) * Clock.DeltaTime;
        age += Clock.DeltaTime;
        Object.Scale = Maths.Lerp(1, EndScale, age / duraTime);
        text.Alpha = Maths.Lerp(defaultColor.A, targetFadeVal, Maths.InverseLerp(startDofadeTime, 1, age / duraTime));
        if (age > duraTime) Object.SetActive(false);
    }
}
