namespace Quorvel.Gameplay;

/// <summary>Stretches something made for the design screen over a screen of another shape.</summary>
public sealed class UIScaleByScreen : Component
{
    public static readonly Vector2 defaultScreen = new(1080, 1920);

    protected override void OnCreate()
    {
        Stretch();
        ShareEvent.OnScreenChange += Stretch;
    }

    protected override void OnDestroy() => ShareEvent.OnScreenChange -= Stretch;

    void Stretch()
    {
        var wider = Screen.Size.X / Screen.Size.Y / (defaultScreen.X / defaultScreen.Y);
        Object.LocalScale = wider >= 1 ? new(wider, 1, 1) : new(1, 1 / wider, 1);
    }
}
