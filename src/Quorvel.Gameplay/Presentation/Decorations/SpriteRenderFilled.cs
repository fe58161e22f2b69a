/*
 * Turns the chosen method, origin and direction into a Fill and hands it to the renderer with the
 * amount, on creation and again in every late update, so changed fields show without a call.
 */
using static Quorvel.Gameplay.MyEnum;

namespace Quorvel.Gameplay;

/// <summary>Draws the sprite on its object only in part: from an edge, or as a sweep about a corner, an edge or the middle.</summary>
public sealed class SpriteRenderFilled : Component
{
    /// <summary>
    /// Both arrays follow the order of their origin enums, which count from 1, so the index is the
    /// value less 1.
    /// </summary>
    static readonly Vector2[] corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
    static readonly Vector2[] edges = [Anchor.Bottom, Anchor.Left, Anchor.Top, Anchor.Right];

    public FillMethod fillMethod = FillMethod.Horizontal;
    public OriginHorizontal originHorizontal = OriginHorizontal.Left;
    public OriginVertical originVertical = OriginVertical.Bottom;
    public Origin90 origin90 = Origin90.BottomLeft;
    public Origin180 origin180 = Origin180.Bottom;
    public Origin360 origin360 = Origin360.Bottom;
    public float fillAmount = 1;
    public bool clockwise = true;

    SpriteRenderer renderer => field ??= Object.Get<SpriteRenderer>();

    protected override void OnCreate() => OnLateUpdate();

    protected override void OnLateUpdate() => (renderer.Fill, renderer.FillAmount) = (CurrentFill(), fillAmount);

    /// <summary>
    /// The renderer is given back its full sprite when this component goes.
    /// </summary>
    protected override void OnDestroy() => renderer.FillAmount = 1;

    /// <summary>
    /// Start angles run anticlockwise from the right. A quarter about BottomLeft (1) starts at 0,
    /// about TopLeft (2) at -90; a full turn from Bottom (1) starts at -90.
    /// </summary>
    Fill CurrentFill() => fillMethod switch
    {
        FillMethod.Vertical => originVertical == OriginVertical.Top ? Fill.FromTop : Fill.FromBottom,
        FillMethod.Radial_90 => Sweep(corners[(int)origin90 - 1], 90 - 90 * (int)origin90, 90),
        FillMethod.Radial_180 => Sweep(edges[(int)origin180 - 1], 90 - 90 * (int)origin180, 180),
        FillMethod.Radial_360 => Sweep(Anchor.Center, 90 * (int)origin360 - 180, 360),
        _ => originHorizontal == OriginHorizontal.Right ? Fill.FromRight : Fill.FromLeft,
    };

    /// <summary>
    /// Clockwise covers the same sector from its far end: 0 to 90 becomes 90 back to 0.
    /// </summary>
    Fill Sweep(Vector2 about, float from, float degrees) => clockwise ? new(about, from + degrees, -degrees) : new(about, from, degrees);
}
