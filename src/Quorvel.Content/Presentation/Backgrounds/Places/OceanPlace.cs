/*
 * Paints a sunlit sea from back to front on the Landscaper it is given, so a later call covers an
 * earlier one. Paint lays down sky, sun, mountains and water, then swells, lighthouse and boat,
 * and ends with the vignette. Lighthouse draws around its own origin, with negative y upwards, and
 * Put moves and scales it into place, while Swell works in scene coordinates. Wave, Reef and Buoy
 * are separate pieces that Paint doesn't call.
 */
namespace Quorvel.Content;

/// <summary>The open sea, with a lighthouse on its rock.</summary>
static class OceanPlace
{
    public static void Paint(Landscaper art)
    {
        art.Sky(430, "#2f97ea", "#6cc4f7", "#bfe9fb", "#f2fbff");
        art.Sun(830, 250, 42, "#fffbd8");
        art.CloudBank(390, "#fffffff0");
        art.PutAll(() => art.Mountain("#8cc0d8"), (640, 432, 0.2f), (560, 432, 0.13f), (1150, 432, 0.3f));
        art.Sea(430, 2100, "#6fd4ee", "#26a6e0", "#1a86d0", "#1468b8", "#0f4f9c");
        art.Glow(830, 480, 190, "#ffffff80", 0.3f);
        art.Dapple(22, 620, 2150, "#6fe6f038");
        // The gaps widen towards the viewer: 640, then 748.4, then about 863.
        for (var y = 640f; y < Landscaper.Bottom; y += 70 + y * 0.06f) Swell(art, y);
        art.Strew(44, 600, 2200, () => art.Ripple("#c8f2ff50"), 0.5f, 1.2f);
        art.Put(190, 530, 1, () => Lighthouse(art));
        art.Put(690, 462, 0.48f, () => art.SailBoat("#ffcf4a"));
        art.Vignette("#06285860");
    }

    /// <summary>One crest of the moving sea, 240 long, from trough to trough.</summary>
    public static void Wave(Landscaper art)
    {
        // Both ends lie flat at height 42, so copies set 240 apart join smoothly, and the 10 extra
        // units on either side cover the seam.
        const string crest = "M-10 42H0C56 42 96 30 120 8C144 30 184 42 240 42H250";
        art.Fill(crest + "V84H-10Z", Ink.Down("#a6ecffd0", "#58c4f470", "#2c9ce400"));
        art.Fill("M20 42C66 39 98 28 120 6C142 28 174 39 220 42Q172 48 154 38Q140 42 132 30Q120 40 108 30Q100 42 86 38Q68 48 20 42Z",
            "#f6feff");
    }

    static void Swell(Landscaper art, float y)
    {
        // Even points go up and odd ones down by 0.4 to 1.2 percent of y, so at y = 1000 by 4 to
        // 12 units, and nearer swells are rougher.
        var heights = Enumerable.Range(0, 13).Select(i => y + (i % 2 * 2 - 1) * art.Between(0.004f, 0.012f) * y).ToArray();
        art.Canvas.Fill(Landscaper.Below(heights), Ink.Linear(0, y - 20, 0, y + 110, "#a8ecff30", "#a8ecff00"));
    }

    static void Lighthouse(Landscaper art)
    {
        art.Foam(190);
        art.PutAll(() => art.Rock("#8f9bb0"), (-100, 0, 0.9f), (100, 0, 0.75f), (0, 2, 1.3f));
        art.Body(art.Bumpy(-4, -86, 62, 14, 14), "#7cc850", 6);
        art.Striped(Shape.Path("M-38-88L-24-248H24L38-88Q0-78-38-88Z"), "#fffaf0", "#f0524a", 34, 82);
        art.Glow(0, -272, 110, "#fff2a8c0");
        art.Canvas.Draw(Shape.Rect(-18, -290, 36, 38, 4), Ink.Down("#fffbe0", "#ffd84e"), "#3f5578", 4);
        // The gallery hides the gap between the tower's top at -248 and the lamp room's floor at
        // -252, so it comes after both.
        art.Bar("M-33-250H33", "#526a92", 11);
        art.Body(Shape.Path("M-28-288Q-18-312 0-320Q18-312 28-288Z"), "#f0524a", 5);
    }

    public static void Reef(Landscaper art)
    {
        art.Foam(135);
        art.PutAll(() => art.Rock("#7886a4"), (-20, -4, 1.3f), (70, 6, 0.65f));
        art.Put(-14, -48, 0.5f, () => StarfishBeachPlace.Starfish(art, "#ff8a5c"), 14);
    }

    public static void Buoy(Landscaper art)
    {
        art.Foam(62);
        art.Bar("M-26-26L-10-104H10L26-26M-18-64H18", "#f6f2ea", 9);
        art.Striped(Shape.Path("M-48-32H48Q50 2 30 4H-30Q-50 2-48-32Z"), "#fffaf0", "#f0524a", 22);
        art.Glow(0, -118, 50, "#fff2a8a0");
        // With radius 14 around -118 the lamp rests exactly on the mast's top at -104.
        art.Solid(Shape.Circle(0, -118, 14), "#ffd84e", 4);
    }
}
