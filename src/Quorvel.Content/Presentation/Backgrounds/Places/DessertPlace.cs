/*
 * Paints the sweet landscape from the sky down to a wafer bank in the foreground. The field is
 * sprinkled first, then SyrupRiver and WaferBank cover part of it, and the larger sweets are set
 * on top. Sprinkle and Cherry are small parts shared by the bigger pieces, and the sugar palette
 * serves both sprinkles and lollipops. The river and the bank use view coordinates; the other
 * helpers paint about the origin.
 */
namespace Quorvel.Content;

/// <summary>A land of sweets: ice-cream hills, lollipop trees and a field of icing.</summary>
static class DessertPlace
{
    /// <summary>
    /// Paint picks lollipop colours by the indices 0, 2 and 4, and Sprinkle draws from the whole
    /// array, so reordering it recolours both.
    /// </summary>
    static readonly Color[] sugar = ["#ff6f9c", "#ffd84e", "#6fd4f0", "#8fe08a", "#b994f6", "#ffffff"];

    public static void Paint(Landscaper art)
    {
        art.Sky(480, "#b99cf0", "#f6b0dc", "#ffd6dc", "#fff2d0");
        art.Stars(40, 300);
        art.Rainbow(540, 590, 270, 0.55f);
        art.CloudBank(450, "#ffffffe0");
        art.PutAll(() => Pudding(art, "#b4ecd4", "#fffaf0"), (330, 510, 0.7f), (1130, 510, 1));
        art.PutAll(() => Pudding(art, "#ffdc96", "#a8643c"), (720, 510, 0.6f), (-60, 510, 1.1f));
        art.Hills("#fff6e6", "#ffdcc8", 100, 480, 495, 485, 505, 490, 500, 480);
        art.Hills("#ffc6d8", "#f590b4", 1200, 535, 520, 540, 530, 545, 525, 535);
        // A tilt of 90 turns each bar between -90 and 90 degrees, which covers all directions, as
        // a bar looks much the same after a half turn.
        art.Strew(90, 600, 1540, () => Sprinkle(art), 0.5f, 0.9f, 90);
        SyrupRiver(art);
        WaferBank(art);
        art.Put(900, 575, 0.95f, () => Cupcake(art));
        art.Put(70, 620, 1.15f, () => Lollipop(art, sugar[0]), -5);
        art.PutAll(() => Lollipop(art, sugar[2]), (220, 570, 0.66f), (1170, 1100, 1.1f));
        art.PutAll(() => Lollipop(art, sugar[4]), (1065, 620, 0.95f), (-90, 1200, 1.1f));
        art.PutAll(() => Doughnut(art), (120, 1670, 1.1f), (640, 2090, 1));
        art.Put(975, 1730, 0.75f, () => Cupcake(art));
        art.Vignette("#8a3c2840");
    }

    public static void Lollipop(Landscaper art, Color color)
    {
        art.FootShadow(40);
        // The stick ends at -170, while the sweet's lower edge is at -226 + 72 = -154, so the
        // sweet painted next hides the end.
        art.Bar("M0 0V-170", "#fffaf0", 13);
        art.Put(0, -226, 1, () =>
        {
            var sweet = Shape.Circle(0, 0, 72);
            art.Solid(sweet, color, 9);
            // The swirl's arms reach about 80 from the middle, past the radius of 72, so they need
            // the clip.
            art.Canvas.Inside(sweet, () =>
                art.Canvas.Around(5, () => art.Fill("M0 0C30-14 34-50 8-76L46-66C58-34 36-4 0 0Z", "#fffaf0e8")));
            art.Canvas.Stroke(Shape.Arc(0, 0, 57, 200, 50), "#ffffffc0", 8);
        });
    }

    static void Sprinkle(Landscaper art) => art.Bar("M-11 0H11", art.OneOf(sugar), 9);

    static void Pudding(Landscaper art, Color body, Color sauce)
    {
        art.Body(Shape.Path("M-190 0C-150-90-130-220 0-220S150-90 190 0Z"), body, 22);
        art.Body(Shape.Path("M-136-128C-110-196-70-224 0-224S110-196 136-128Q122-100 100-128Q84-146 74-110Q56-72 38-112Q26-146 6-124"
            + "Q-14-96-32-128Q-46-146-58-104Q-78-66-94-112Q-102-140-114-120Q-128-104-136-128Z"), sauce, 9);
        art.Put(0, -240, 1, () => Cherry(art));
    }

    static void Cherry(Landscaper art)
    {
        art.Line("M0-16Q2-40 18-48", "#5a9c3c", 4);
        art.Dot(0, 0, 22, Ink.Ball("#ffb0b0", "#f0384c", "#b81c3c"));
    }

    static void SyrupRiver(Landscaper art)
    {
        var river = Landscaper.River(540, 534, 560);
        art.Canvas.Draw(river, Ink.Down("#d8f6ea", "#9ce2d0"), "#fff6ee", 14);
        // Ripples are strewn over the full width, and only those that fall on the river show.
        art.Canvas.Inside(river, () => art.Strew(70, 640, 1560, () => art.Ripple("#ffffffa0"), 0.4f, 0.9f));
    }

    static void WaferBank(Landscaper art)
    {
        var bank = Landscaper.Below(1560, 1580, 1570, 1590, 1570, 1580, 1560);
        art.Canvas.Fill(bank, Ink.Down("#f0bc74", "#d08c48"));
        art.Canvas.Inside(bank, () =>
        {
            for (var y = 1560; y < Landscaper.Bottom + 50; y += 50)
            {
                // Whole-number division shifts every other row by half a step: y = 1560 gives 31 %
                // 2 * 80 = 80, and y = 1610 gives 0. The lozenges do not touch, and the gaps
                // between them form the ribs of the wafer.
                for (var x = Landscaper.Left + y / 50 % 2 * 80; x < Landscaper.Right + 80; x += 160)
                {
                    art.Put(x, y, 1, () => art.Fill("M-62 0L0-38L62 0L0 38Z", Ink.Down("#a8642c60", "#c8844018")));
                }
            }
        });
        var icing = Shape.Rect(Landscaper.Left - 20, 1540, Landscaper.Width + 40, 66);
        // Twenty drips of 62 stand 74 apart and end between 1624 and 1670, below the strip's edge
        // at 1606. They are joined to the strip as one path, so the shadow and the bright rim run
        // round the whole icing and not round each drip.
        for (var x = Landscaper.Left; x < Landscaper.Right; x += 74) icing = icing.Plus(Shape.Rect(x, 1528, 62, art.Between(96, 142), 31));
        art.Canvas.Shadow(icing, 9, 5, 0.2f);
        art.Body(icing, "#fff6ee", 8);
        art.Strew(26, 1545, 1600, () => Sprinkle(art), 0.8f, 0.9f, 90);
    }

    static void Cupcake(Landscaper art)
    {
        art.FootShadow(95);
        art.Striped(Shape.Path("M-84-96H84L62 0Q0 10-62 0Z"), "#6fd4f0", "#a8eafa", 14);
        art.PutAll(() => art.Solid(Shape.Rect(-96, -28, 192, 56, 28), "#fff0f4", 10), (0, -112, 1), (0, -152, 0.76f), (0, -184, 0.48f));
        art.PutAll(() => Sprinkle(art), (-54, -110, 0.7f), (10, -104, 0.7f), (58, -114, 0.7f), (-24, -150, 0.7f), (32, -152, 0.7f));
        art.Put(0, -212, 1, () => Cherry(art));
    }

    static void Doughnut(Landscaper art)
    {
        var hole = Shape.Oval(0, -6, 26, 15);
        art.Canvas.Shadow(Shape.Oval(0, 8, 92, 60), 10, 6, 0.25f);
        // The same hole is cut from dough and icing, so the two stay aligned.
        art.Solid(Shape.Oval(0, 6, 92, 62).Minus(hole), "#eeb068");
        art.Body(art.Bumpy(0, -4, 78, 46, 12).Minus(hole), "#ff7fae", 7);
        art.PutAll(() => art.Put(0, 0, 0.7f, () => Sprinkle(art), art.Between(0, 180)),
            (-52, -12, 1), (-22, -34, 1), (22, -33, 1), (54, -8, 1), (26, 24, 1), (-28, 22, 1));
    }
}
