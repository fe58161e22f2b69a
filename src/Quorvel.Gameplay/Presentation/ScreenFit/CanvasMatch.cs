namespace Quorvel.Gameplay;

/// <summary>Makes a canvas keep the design's width on a narrow screen and its height on a wide one.</summary>
public sealed class CanvasMatch : Component
{
    const float DesignAspect = 0.5625f;

    /// <summary>The pixels that one unit of such a canvas takes in the window as it is now.</summary>
    public static float PixelsPerUnit => Math.Min(Screen.Size.X / 1080, Screen.Size.Y / 1920);

    protected override void OnCreate() => OnUpdate();

    // A window can change its shape at any time.
    protected override void OnUpdate() => Object.Get<CanvasScaler>().Match = Screen.Size.X / Screen.Size.Y <= DesignAspect ? 0 : 1;
}
