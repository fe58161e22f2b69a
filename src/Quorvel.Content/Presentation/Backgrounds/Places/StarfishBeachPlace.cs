/*
 * Paints a white beach, with the sea behind and starfish, shells and toys on the sand. Paint
 * finishes sky, sea and boat before Shore covers the water's lower edge, and then adds what lies
 * or stands on the sand. Small scattered starfish and shells come before the large placed ones, so
 * the large ones end up on top. Shore uses scene coordinates, and the other helpers draw around
 * their own origin for Put, PutAll or Strew. Starfish is shared with OceanPlace.Reef, so a change
 * to it shows there too.
 */
namespace Quorvel.Content;

/// <summary>A white beach strewn with starfish and shells.</summary>
static class StarfishBeachPlace
{
    public static void Paint(Landscaper art)
    {
        art.Sky(370, "#35b0f0", "#7fd6f8", "#e6fbfa");
        art.Sun(800, 240, 40, "#fffbd0");
        art.CloudBank(340, "#fffffff0");
        art.PutAll(() => art.Mountain("#7cc8b8"), (330, 372, 0.2f), (250, 372, 0.14f));
        art.Sea(370, 540, "#2aa8dc", "#3fd0dc", "#a6f2e2");
        art.Put(660, 410, 0.36f, () => art.SailBoat("#ff8a4c"));
        Shore(art);
        art.Dapple(18, 640, 2150, "#fffbe050");
        art.Strew(320, 600, 2220, () => art.Dot(0, 0, 2.6f, art.OneOf<Color>("#c8945060", "#fffbe8a0")));
        art.Strew(30, 660, 2200, () => art.Line("M-60 0Q-30-12 0 0T60 0", "#d09c5840", 4));
        art.Put(30, 620, 1.1f, () => art.Palm("#45b458"));
        art.Put(1190, 640, 1.15f, () => art.Palm("#45b458"), mirrored: true);
        art.Put(915, 590, 0.85f, () => Parasol(art), -8);
        art.Put(260, 570, 0.62f, () => Sandcastle(art));
        art.Strew(9, 700, 1500, () => Starfish(art, "#f8b080"), 0.35f, 0.5f, 40);
        art.Strew(14, 1560, 2200, () => Shell(art), 0.5f, 0.8f, 60);
        art.Put(130, 1660, 1.2f, () => Starfish(art, "#ff7a54"), -14);
        art.Put(540, 1860, 0.66f, () => Starfish(art, "#ff7fa8"), 20);
        art.PutAll(() => Starfish(art, "#b98cf0"), (880, 1620, 0.55f), (-90, 1150, 0.9f), (1170, 1000, 0.8f), (330, 2090, 0.9f));
        art.Put(985, 1720, 1.15f, () => art.Ball("#ff5d5d", "#38b0f0"));
        art.Vignette("#a8642848");
    }

    public static void Starfish(Landscaper art, Color color)
    {
        var star = Shape.Path("M-9-66Q0-80 9-66L22-28L60-29Q76-25 66-12L34 12L46 48Q47 65 31 59L0 36L-31 59Q-47 65-46 48L-34 12L-66-12"
            + "Q-76-25-60-29L-22-28Z");
        art.Canvas.Shadow(star, 8, 4, 0.25f);
        art.Solid(star, color, 7);
        // The three dots run up the top arm, shrinking towards its tip, and are repeated around
        // the centre for the five arms, which makes fifteen.
        art.Canvas.Around(5, () =>
            art.PutAll(() => art.Dot(0, 0, 4.5f, color.Lighter(0.65f)), (0, -15, 1), (0, -33, 0.85f), (0, -50, 0.65f)));
    }

    static void Shore(Landscaper art)
    {
        // The heights are the shoreline from left to right. The lowest, 535, stays above the sea's
        // end at 540, so no gap opens between water and sand.
        var sand = Landscaper.Below(500, 530, 512, 535, 505, 520, 490, 515, 495);
        art.Canvas.Stroke(sand.Moved(0, -36), "#ffffff70", 5);
        art.Canvas.Fill(sand, "#ebcb90");
        // The dry sand is the same shape moved down by 34, which leaves a strip of the darker
        // colour as wet sand along the water.
        art.Canvas.Fill(sand.Moved(0, 34), Ink.Linear(0, 520, 0, 2200, "#fff0c4", "#fadc9c", "#eab870"), 5);
        // The foam goes last because it covers the hard edge between water and wet sand.
        art.Canvas.Stroke(sand.Moved(0, -4), "#ffffff", 15);
    }

    static void Shell(Landscaper art)
    {
        var color = art.OneOf<Color>("#ffd6dc", "#fff6ea", "#cdeef2");
        var shell = Shape.Path("M-10 26L-8 18L-34-4Q-38-20-24-22Q-20-36-8-32Q0-40 8-32Q20-36 24-22Q38-20 34-4L8 18L10 26Z");
        art.Canvas.Shadow(shell, 5, 3, 0.2f);
        art.Solid(shell, color, 4);
        // The ribs are a darker shade of the colour drawn above, so they suit whichever shell was
        // picked.
        art.Line("M-22-18L-3 16M-8-28L-1 16M8-28L1 16M22-18L3 16", color.Darker(0.22f), 2.5f);
    }

    static void Parasol(Landscaper art)
    {
        art.FootShadow(130);
        art.Bar("M0 0V-262", "#fff4e6", 9);
        var canopy = Shape.Path("M-150-168C-120-270 120-270 150-168Q120-184 90-160Q60-180 30-156Q0-176-30-156"
            + "Q-60-180-90-160Q-120-184-150-168Z");
        art.Body(canopy, "#ff5d6c");
        // The two white panels reuse the hem's points and curves from the canopy, such as -90,-160
        // to -30,-156, so their lower edges coincide. Change both paths together.
        art.Fill("M0-245Q-70-226-90-160Q-60-180-30-156Q-26-214 0-245Q26-214 30-156Q60-180 90-160Q70-226 0-245Z",
            Ink.Down("#ffffff", "#f6e6dc"));
    }

    static void Sandcastle(Landscaper art)
    {
        var tower = Shape.Path("M-34 0L-27-84H-33V-112H-18V-100H-8V-112H8V-100H18V-112H33V-84H27L34 0Z");
        art.FootShadow(130);
        // The flagpole is painted before the big tower, which hides its foot: the tower's top is
        // at -112 * 1.5 = -168, and the pole runs from -150 up to -218.
        art.Bar("M0-150V-218", "#96623a", 5);
        art.Fill("M2-218L44-204L2-190Z", "#ff5d6c");
        art.Solid(tower.Moved(0, 0, scale: 1.5f), "#f2c878");
        art.PutAll(() => art.Solid(tower, "#f6d288"), (-70, 4, 0.9f), (70, 4, 0.9f));
        art.Fill("M-17 0V-32A17 17 0 0 1 17-32V0ZM-7-88V-104A7 7 0 0 1 7-104V-88Z", "#b07c3c");
    }
}
