namespace Quorvel.Content;

/// <summary>Paints the room's small signs: oxygen, the marks on places and flowers, ripples and rain.</summary>
static class RoomMarkArt
{
    static readonly Color Air = "#4fd0ee";

    public static Sprite Oxygen() => Sprite.Centered(128, 128, canvas => PaintOxygen(canvas));

    /// <summary>The sign of oxygen, a leaf in a bubble, about 120 units across.</summary>
    public static void PaintOxygen(SKCanvas canvas)
    {
        var bubble = Shape.Circle(-3, 2, 52);
        canvas.Shadow(bubble, drop: 4, blur: 2.5f, alpha: 0.25f);
        canvas.Draw(bubble, Ink.Ball("#f2feff", Air.Lighter(0.45f), Air), Air.Darker(0.36f), 4);
        GreenhouseClutter.Leaf(canvas, new(-21, 29), 36, 0.76f, "#58c445");
        canvas.Stroke(Shape.Arc(-3, 2, 41, 195, 55), "#ffffff", 7);
        canvas.Stroke(Shape.Arc(-3, 2, 43, 20, 50), "#ffffff90", 4);
        canvas.At(43, -41, () => PaintBubble(canvas), scale: 0.6f);
    }

    public static Sprite Bubble() => Sprite.Centered(60, 60, PaintBubble);

    public static Sprite Ripple() => Sprite.Centered(200, 200, canvas =>
    {
        canvas.Fill(Shape.Circle(0, 0, 92), Ink.Outward("#bff4ff00", "#bff4ff10", "#bff4ff70"));
        canvas.Stroke(Shape.Circle(0, 0, 92), "#ffffff", 7);
        canvas.Stroke(Shape.Circle(0, 0, 66), "#ffffff90", 4);
    });

    public static Sprite Raindrop() => Sprite.Centered(22, 60, canvas =>
        canvas.Draw(Shape.Path("M0-27C4-6 8 8 8 18A8 8 0 0 1-8 18C-8 8-4-6 0-27Z"), Ink.Down("#d8f6ff60", "#6fd0ff"), "#ffffffa0", 1.5f));

    /// <summary>The ghost of a pot that stands on an empty place while a flower waits for one.</summary>
    public static Sprite WaitMark() => Sprite.Centered(190, 250, canvas =>
    {
        var pot = Shape.Path(
            "M-60 8H60Q68 8 68 16V28Q68 36 58 36L46 104Q44 114 34 114H-34Q-44 114-46 104L-58 36Q-68 36-68 28V16Q-68 8-60 8Z");
        canvas.Stroke(pot, "#fff3a0", 14, blur: 5);
        canvas.Draw(pot, Ink.Down("#8fe05ae0", "#45a838e0"), "#ffffff", 6);
        canvas.Stroke(Shape.Path("M-21 66H21M0 45V87"), "#ffffff", 13);
        var arrow = Shape.Path("M-17-92H17V-56H38L0-14-38-56H-17Z");
        canvas.Stroke(arrow, "#c9720e", 13);
        canvas.Draw(arrow, Ink.Down("#fff09a", "#ffb62a"), Ink.Down("#fff09a", "#ffb62a"), 6);
    });

    /// <summary>The ring that fills while a flower is being held.</summary>
    public static Sprite HoldRing() => Sprite.Centered(180, 180, canvas =>
    {
        canvas.Stroke(Shape.Circle(0, 0, 72), "#ffffff", 28);
        canvas.Stroke(Shape.Circle(0, 0, 72), Ink.Down("#ffd84a", "#ff9a1f"), 18);
    });

    /// <summary>The pin over the flower whose pot is being chosen.</summary>
    public static Sprite Pin() => Sprite.Centered(90, 110, canvas =>
    {
        var pin = Shape.Path("M0 46C-14 24-36 10-36-14A36 36 0 0 1 36-14C36 10 14 24 0 46Z");
        canvas.Shadow(pin, drop: 3, blur: 2);
        canvas.Draw(pin, Ink.Ball("#ffe98a", "#ffa51f"), "#c9720e", 4);
        canvas.At(0, 6, () => PotArt.Paint(canvas, PotStyle.All[0]), scale: 0.3f);
    });

    /// <summary>The tray that takes a flower back into the warehouse.</summary>
    public static Sprite DropZone() => new(200, 200, canvas =>
    {
        var lawn = Shape.Rect(30, 30, 140, 140, 28);
        canvas.Draw(Shape.Rect(4, 4, 192, 192, 50), Ink.Down("#f0b877", "#c98544"), Palette.WoodDark, 5);
        canvas.Stroke(Shape.Rect(12, 12, 176, 176, 43), Palette.Shine(0.45f), 3);
        canvas.Fill(lawn, Ink.Down("#c9f08c", "#a4de5c", "#6dbd3e"));
        canvas.Inside(lawn, () => canvas.Stroke(lawn.Moved(0, 5), "#2f6b1280", 18, blur: 7));
        canvas.Stroke(lawn, Palette.WoodDark, 4);
    })
    { Border = new(70, 70, 70, 70) };

    static void PaintBubble(SKCanvas canvas)
    {
        canvas.Draw(Shape.Circle(0, 0, 26), Ink.Outward("#ffffff50", "#c9f4ff90", "#7fdcf5"), Air.Darker(0.2f), 3);
        canvas.Stroke(Shape.Arc(0, 0, 17, 195, 60), "#ffffff", 5);
    }
}
