namespace Quorvel.Gameplay;

/// <summary>The ring that spreads and fades where a flower is tapped. It goes back to its pool by deactivating itself.</summary>
public sealed class FlowerRoomRipple(Image image, float startScale, float endScale) : Component
{
    const float duraTime = 0.8f, delayFadeTime = 0.1f;

    float age;

    public void Show() => Pose(age = 0);

    protected override void OnUpdate()
    {
        Pose(age += Clock.DeltaTime);
        if (age >= duraTime) Object.SetActive(false);
    }

    static float Progress(float from, float time) => Ease.OutQuad.Evaluate(Maths.InverseLerp(from, duraTime, time));

    void Pose(float time)
    {
        Object.Scale = float.Lerp(startScale, endScale, Progress(0, time));
        image.Alpha = 1 - Progress(delayFadeTime, time);
    }
}
