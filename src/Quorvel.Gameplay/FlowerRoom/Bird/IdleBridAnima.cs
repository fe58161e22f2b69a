namespace Quorvel.Gameplay;

/// <summary>Keeps the perched bird lively: it turns its head and blinks, and every other time flutters its wings.</summary>
public sealed class IdleBridAnima(CustomAnimationEvent animationEvent) : Component
{
    const float startDelay = 1, TurnInterval = 1.5f;

    public ClipPlayer headAnima = null!, wingAnima = null!;
    public SceneObject[] resetTarget = [];

    /// <summary>The eyes' flip-books.</summary>
    public FrameAnima[] frameAnimas = [];

    int eyeAnimaCount = 1;

    /// <summary>The name of the head clip that goes with one blink, or with two.</summary>
    public static string HeadClip(int blinks) => $"BridSwingHead{blinks}";

    protected override void OnCreate() => animationEvent.NormalEvent += EyesAnima;

    protected override void OnEnable() => StartRoutine(Play());

    protected override void OnDisable()
    {
        foreach (var part in resetTarget) part.Angle = 0;
    }

    IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(startDelay);
        for (var flutters = true; ; flutters = !flutters)
        {
            eyeAnimaCount = Rng.Range(1, 3);
            headAnima.Play(HeadClip(eyeAnimaCount));
            if (flutters) wingAnima.Play();
            yield return Wait.Seconds(TurnInterval);
        }
    }

    void EyesAnima()
    {
        foreach (var eye in frameAnimas) eye.Play(0, eyeAnimaCount);
    }
}
