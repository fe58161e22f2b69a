namespace Quorvel.Gameplay;

/// <summary>Makes a canvas keep the design's width on a narrow screen and its height on a wide one.</summary>
public sealed class CanvasMatch : Component
{
    const float DesignAspect = 0.5625f;

    protected override void OnCreate() => OnUpdate();

    // A window can change its shape at any time.
    protected override void OnUpdate() => Object.Get<CanvasScaler>().Match = Screen.Size.X / Screen.Size.Y <= DesignAspect ? 0 : 1;
}
