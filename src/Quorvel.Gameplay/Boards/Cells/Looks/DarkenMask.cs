namespace Quorvel.Gameplay;

/// <summary>
/// While active, shades a picture except within a window, where a copy of it shows in full light. At rest the window is
/// parked above the picture.
/// </summary>
public sealed class DarkenMask(SpriteRenderer shaded, SpriteRenderer lit, SceneObject shadowMask, Vector3 openScale, float restHeight)
    : Component
{
    const float Pinhole = 0.01f;

    static readonly Color Shade = new(0.86f, 0.84f, 0.86f);

    /// <summary>Moves the window over the shade, from a point or else from where it is.</summary>
    public void SlideIn(Vector3? from, float time)
    {
        shadowMask.KillTweens();
        if (from is { } start) (shadowMask.LocalPosition, shadowMask.LocalScale) = (start, openScale);
        shadowMask.TweenLocalPosition(Vector3.Zero, time).Eased(Ease.Linear);
    }

    /// <summary>Opens the window from the middle.</summary>
    public void LightUp(float time)
    {
        shadowMask.KillTweens();
        (shadowMask.LocalPosition, shadowMask.Scale) = (Vector3.Zero, Pinhole);
        shadowMask.TweenScale(openScale, time).Eased(Ease.Linear);
    }

    public void Close(float time)
    {
        shadowMask.KillTweens();
        shadowMask.TweenScale(0, time).Eased(Ease.Linear).OnComplete(ResetShadowMaskAbout);
    }

    /// <summary>Parks the window above the picture.</summary>
    public void ResetShadowMaskAbout()
    {
        shadowMask.KillTweens();
        (shadowMask.LocalPosition, shadowMask.LocalScale) = (new(0, restHeight, 0), openScale);
    }

    protected override void OnCreate() => ResetShadowMaskAbout();

    protected override void OnEnable() => shaded.Color = Shade;

    protected override void OnLateUpdate() => lit.Sprite = shaded.Sprite;

    protected override void OnDisable() => shaded.Color = Color.White;
}
