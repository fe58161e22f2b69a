/*
 * Paints skies and the things in them, straight onto the canvas that the whole class shares. Sky
 * covers the full picture and therefore has to come before anything else in a landscape. Other
 * methods either take a position in the picture or draw about the origin for Put, Strew or a
 * cutout to place. Depth comes from layering translucent shapes, so both the order and the
 * opacities count.
 */
namespace Quorvel.Content;

/// <summary>The sky and what is in it.</summary>
sealed partial class Landscaper
{
    const string CloudOutline =
        "M-112 40C-152 40-152-14-108-14C-108-52-62-66-40-40C-26-96 56-96 64-32C92-46 120-28 116-4C152-2 150 40 116 40Z";

    /// <summary>Fills the sky with colours that run from above the design view down to the horizon.</summary>
    public void Sky(float horizon, params Color[] colors) =>
        canvas.Fill(Shape.Rect(Left - 2, Top - 2, Width + 4, Height + 4), Ink.Linear(0, -140, 0, horizon, colors));

    public void Sun(float x, float y, float radius, Color color)
    {
        // From the widest and faintest to the solid disc. For a radius of 40 the glow reaches 320
        // and the two halos 70 and 54; the inner halo lies over the outer one, so the light
        // thickens towards the disc.
        Glow(x, y, radius * 8, color.WithAlpha(0.75f));
        Dot(x, y, radius * 1.75f, color.WithAlpha(0.22f));
        Dot(x, y, radius * 1.35f, color.WithAlpha(0.4f));
        Dot(x, y, radius, Ink.Down(color.Lighter(0.85f), color.Lighter(0.35f)));
    }

    public void Cloud(Color lit, Color shade)
    {
        var outline = Shape.Path(CloudOutline);
        canvas.Fill(outline, shade);
        canvas.Inside(outline, () =>
        {
            // The lit copy sits 8 to the left and 16 higher, so the shade beneath stays visible as
            // a rim along the right and the bottom. The clip cuts off what sticks out above.
            canvas.Fill(outline.Moved(-8, -16), Ink.Down(lit, lit, Color.Lerp(lit, shade, 0.4f)));
            canvas.Fill(Shape.Oval(-22, 4, 50, 27), lit);
        });
    }

    /// <summary>A soft bank of cloud along the horizon.</summary>
    public void CloudBank(float y, Color color)
    {
        var bank = Shape.Rect(Left, y - 20, Width, 220);
        // The puffs are merged into one outline and filled once, since separate translucent
        // circles would show darker where they overlap. Steps of up to 105 can leave gaps between
        // small puffs, which the flat top at y - 20 closes.
        for (var x = Left; x < Right; x += Between(55, 105)) bank = bank.Plus(Shape.Circle(x, y - Between(0, 45), Between(42, 88)));
        // Fully transparent by y + 90, well above the bank's lower edge at y + 200, so that edge
        // never shows.
        canvas.Fill(bank, Ink.Linear(0, y - 130, 0, y + 90, color, color.WithAlpha(0)));
    }

    public void Stars(int count, float bottom)
    {
        // The last two numbers are the sizes at the top and at the bottom, so stars shrink towards
        // the horizon.
        Strew(count, Top, bottom, () => Dot(0, 0, 2.6f, Color.White.WithAlpha(Between(0.35f, 0.95f))), 1.2f, 0.7f);
        // Whole-number division: 100 stars bring 12 sparkles, and fewer than 8 bring none.
        Strew(count / 8, Top, bottom, () => Sparkle("#fff6d8"), 1, 0.6f);
    }

    public void Sparkle(Color color)
    {
        Glow(0, 0, 24, color.WithAlpha(0.45f));
        Fill("M0-16Q2-2 16 0Q2 2 0 16Q-2 2-16 0Q-2-2 0-16Z", color);
    }

    public void FarBird(Color color) => Line("M-22-4Q-10-16 0 0Q10-16 22-6", color, 4);

    /// <summary>A band of mist that sets what is behind it farther off.</summary>
    public void Haze(float y, float height, Color color) =>
        canvas.Fill(Shape.Rect(Left, y - height, Width, height * 2), Ink.Down(color.WithAlpha(0), color, color.WithAlpha(0)));

    public void Rainbow(float x, float y, float radius, float alpha)
    {
        Color[] bands = ["#ff7b8a", "#ffb45e", "#ffe873", "#8be08a", "#74c6ff", "#b79bff"];
        // Each band is 17 wide and 17 further in than the last, so they touch without gaps. With a
        // radius of 300 the centre lines run from 300 down to 215. Starting at 180 and sweeping
        // 180 gives the upper half of the circle.
        foreach (var (i, band) in bands.Index()) canvas.Stroke(Shape.Arc(x, y, radius - i * 17, 180, 180), band.WithAlpha(alpha), 17, 1.5f);
    }
}
