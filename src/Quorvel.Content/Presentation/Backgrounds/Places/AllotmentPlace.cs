/*
 * Paints the scene from back to front: sky and hills, the far tree line, cottage and fence, then
 * the planted beds, and last the trees, water tower and wind pump. Bed works in view coordinates
 * and fills the whole width, while WaterTower and WindPump stand on the origin and are placed with
 * Put.
 */
namespace Quorvel.Content;

/// <summary>The vegetable plots of the water-flow mode, below their water tower and wind pump.</summary>
static class AllotmentPlace
{
    public static void Paint(Landscaper art)
    {
        art.Sky(460, "#4cb0ea", "#96d8f2", "#fdf6d0");
        art.Sun(340, 330, 44, "#fff2b0");
        art.CloudBank(410, "#ffffffc0");
        art.Hills("#b0d8a8", "#cfe8b8", 100, 380, 410, 430, 400, 385, 410, 370);
        art.Hills("#f2d870", "#e0bc50", 90, 450, 435, 450, 470, 455, 435, 445);
        art.Row(490, 110, 0.55f, () => art.FarTree("#74bf6c"));
        art.Hills("#a8d85c", "#3f9440", 1700, 490, 485, 495, 490);
        art.Put(660, 510, 0.6f, () => art.Cottage("#e0604c", "#7c8ca0", "#ffe9a0"));
        art.Fence(545, Landscaper.Left, Landscaper.Right, "#dcaa6c");
        art.Strew(80, 580, 2200, () => art.Tuft("#2f8a3670"), 0.6f, 1.3f);
        // The step uses the scale before it grows: beds lie at 640, 747.5, 867.9 and so on to
        // about 2072, ten in all. A bed is 100 * scale high and the step 215 * scale, so a strip
        // of grass shows between them.
        for (var (y, scale) = (640f, 0.5f); y < 2260; y += 215 * scale, scale += 0.06f) Bed(art, y, scale);
        art.PutAll(() => art.Tree("#56b44a", "#ffb030"), (-80, 590, 1.1f), (1150, 590, 1.1f));
        art.Put(170, 570, 0.95f, () => WaterTower(art));
        art.Put(905, 565, 0.95f, () => WindPump(art));
        art.Vignette("#183c1850");
    }

    static void Bed(Landscaper art, float y, float scale)
    {
        art.Body(Shape.Rect(Landscaper.Left - 40, y - 50 * scale, Landscaper.Width + 80, 100 * scale), "#a8784a", 14 * scale);
        // Drawn once, outside the lambda, so a bed holds a single crop colour.
        var leaves = art.OneOf<Color>("#7cc850", "#5cb868", "#98cc50");
        art.Row(y + 8 * scale, 150 * scale, scale, () =>
        {
            art.FootShadow(46);
            art.Body(art.Bumpy(0, -20, 44, 24, 7), leaves.Darker(0.14f), 7);
            art.Body(Shape.Circle(0, -32, 25), leaves.Lighter(0.2f), 7);
            art.Line("M-18-46Q6-38 4-10M20-44Q8-42 1-34", leaves.Darker(0.12f), 3);
        });
    }

    static void WaterTower(Landscaper art)
    {
        art.FootShadow(90);
        art.Bar("M-54-20L44-130M54-20L-44-130", "#b9824a", 8);
        art.Bar("M-60 0L-44-140M60 0L44-140", "#b9824a", 14);
        art.Bar("M0-140V-10", "#8fb4cc", 15);
        // The tank comes after the legs, braces and pipe and covers their upper ends.
        art.Striped(Shape.Rect(-68, -250, 136, 112, 12), "#d99c5c", "#c98a4c", 17);
        art.Bar("M-68-224H68M-68-164H68", "#8fa4b8", 9);
        art.Solid("M-82-246L0-300L82-246Z", "#4ca4dc");
        art.Body(Shape.Path("M0-216Q16-196 14-188A14 13 0 0 1-14-188Q-16-196 0-216Z"), "#7fd8ff", 3);
    }

    static void WindPump(Landscaper art)
    {
        art.FootShadow(60);
        art.Bar("M-44 0L0-220L44 0M-36-40L28-80L-20-120L12-160", "#9cb0c4", 8);
        // The origin moves to the hub, just above the tower's top at -220, so the blades turn
        // about it. The hub disc goes last, over the middle of the wheel.
        art.Put(0, -226, 1, () =>
        {
            art.Solid("M0 0L84-4L112-26V24L84 4Z", "#f0604c", 4);
            art.Canvas.Stroke(Shape.Circle(0, 0, 46), "#8fa4b8", 4);
            art.Canvas.Around(12, () => art.Body(Shape.Path("M-3-14L-12-72H12L3-14Z"), "#f6faff", 3));
            art.Solid(Shape.Circle(0, 0, 12), "#f0604c", 4);
        });
    }
}
