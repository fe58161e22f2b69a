namespace Quorvel.Gameplay;

/// <summary>Announces changes of the screen's size, and moves the camera until two corner markers just fit the view.</summary>
public sealed class CameraDisdanceControl : Component
{
    const int MostStepsPerFrame = 500;
    const float StepLength = 0.016f;

    public SceneObject? upR, downL;
    public bool check = true;
    public float speed = 1;

    /// <summary>The share of the screen's width that the markers may use.</summary>
    public float scale = 1;

    /// <summary>How far up the view the upper marker may reach at a scale of 1.</summary>
    public float heightLimit = 0.762f;

    Vector2 knownSize;
    bool Change = true;

    protected override void OnUpdate()
    {
        if (check && upR.IsAlive() && downL.IsAlive()) MoveToFit(Camera.Main, upR.Position, downL.Position);
        if (knownSize == Screen.Size) return;
        (knownSize, Change) = (Screen.Size, true);
        var shrink = knownSize / UIScaleByScreen.defaultScreen;
        ShareClass.screenSize = knownSize / Math.Min(shrink.X, shrink.Y);
        ShareEvent.ScreenChange();
    }

    protected override void OnLateUpdate()
    {
        if (!Change) return;
        Change = false;
        ShareEvent.ScreenChangeLate();
    }

    void MoveToFit(Camera camera, Vector3 upper, Vector3 lower)
    {
        for (int steps = 0, last = 0; steps < MostStepsPerFrame; steps++)
        {
            var way = Fit(camera.WorldToViewport(upper), camera.WorldToViewport(lower));
            camera.Object.Position += camera.Object.Forward * (way * speed * StepLength);
            // Once it has taken back a step too close, it could only go on rocking between the two places.
            if (way == 0 || way == -1 && last == 1) return;
            last = way;
        }
    }

    /// <summary>-1 when the camera must back away, 1 when it may come closer, 0 when the markers fit.</summary>
    int Fit(Vector3 upper, Vector3 lower)
    {
        var allowed = new Rect(new((1 - scale) / 2, 0), new(scale, 1));
        if (upper.Y >= 0.5f + (heightLimit - 0.5f) * scale) return -1;
        return (allowed.Contains(upper.XY()) ? 1 : 0) + (allowed.Contains(lower.XY()) ? 1 : 0) - 1;
    }
}
