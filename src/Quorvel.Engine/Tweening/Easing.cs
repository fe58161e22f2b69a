/*
 * Maps progress between 0 and 1 to eased progress, by splitting the enum value into family and
 * form and mirroring In for the other two forms.
 */
namespace Quorvel.Engine;

/// <summary>The easing functions. Only the "in" form of each family is written; the others mirror it.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t)
    {
        // The ends are returned exactly, because InExpo would give 2^-10 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1) return Maths.Clamp01(t);
        // Relies on the enum's order: OutQuad is 5, so form is (5 - 1) % 3 = 1 and family is 4,
        // InQuad.
        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => float.Exp2(10 * t - 10) * float.CosPi((1 - t) / 0.15f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce((1 - t) * 2.75f),
    };

    static float Bounce(float x)
    {
        // Four arcs that each end at height 1, as at x = 2: 0.5 * 0.5 + 0.75.
        var (middle, height) = x switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - middle) * (x - middle) + height;
    }
}
