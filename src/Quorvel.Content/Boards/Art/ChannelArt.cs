namespace Quorvel.Content;

/// <summary>Paints channels and their water. These turn with the cell, so they are lit evenly from all sides.</summary>
public static class ChannelArt
{
    public static void Channel(SKCanvas canvas, Course course, CellTheme theme, int variant)
    {
        var material = theme.Material(variant);
        var (bank, bed) = (course.Outline(Course.BankWidth), course.Outline(Course.BedWidth));
        canvas.Stroke(bank, material.Bottom.Darker(0.5f).WithAlpha(0.4f), 4, blur: 2);
        canvas.Draw(bank, material.Bank, material.Bank.Darker(0.3f), 1.8f);
        var crest = course.Outline((Course.BankWidth + Course.BedWidth) / 2 + 1);
        canvas.Stroke(crest, material.Bank.Lighter(0.4f), 3, blur: 0.8f);
        if (variant == CellTheme.FixedVariant || course.Basin is not null) Kerb(canvas, crest, material.Bank);
        canvas.Fill(bed, theme.Bed);
        canvas.Inside(bed, () =>
        {
            Gravel(canvas, bed.TightBounds, theme.Bed);
            canvas.Stroke(bed, theme.Bed.Darker(0.55f).WithAlpha(0.85f), 15, blur: 4);
        });
        canvas.Stroke(bed, theme.Bed.Darker(0.42f), 2);
    }

    /// <summary>Water that deepens towards its edges. Painted white, it takes any colour as a tint.</summary>
    public static void Water(SKCanvas canvas, Course course, Color color)
    {
        var water = course.Outline(Course.WaterWidth);
        canvas.Fill(water, color);
        canvas.Inside(water, () => canvas.Stroke(water, color * new Color(0.72f, 0.68f, 0.76f), 10, blur: 3.5f));
    }

    /// <summary>The light on the water, which a tint must not colour.</summary>
    public static void Gloss(SKCanvas canvas, Course course)
    {
        canvas.Fill(course.Outline(19), Color.White.WithAlpha(0.27f), blur: 3.5f);
        canvas.Stroke(course.Outline(Course.WaterWidth - 11), Color.White.WithAlpha(0.2f), 1.8f);
    }

    /// <summary>Water that comes in at the top of a cell and is lost in the cell's own.</summary>
    public static void Tongue(SKCanvas canvas) =>
        Fading(canvas, new(0, -99), new(0, -34), () => Water(canvas, new("M0-130V0"), Color.White));

    /// <summary>Paints something that is whole at one point and has faded away at another.</summary>
    public static void Fading(SKCanvas canvas, SKPoint whole, SKPoint gone, Action paint)
    {
        canvas.SaveLayer();
        paint();
        using var fade = SKShader.CreateLinearGradient(whole, gone, [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var eraser = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(eraser);
        canvas.Restore();
    }

    /// <summary>The pale crest behind the round front of arriving water.</summary>
    public static void Foam(SKCanvas canvas, float radius)
    {
        var disc = Shape.Circle(0, 0, radius);
        canvas.Inside(disc, () => canvas.Stroke(disc, Color.White.WithAlpha(0.8f), 22, blur: 6));
    }

    /// <summary>A streak of light that drifts to the right on running water.</summary>
    public static void Glint(SKCanvas canvas)
    {
        canvas.Stroke(Shape.Line(-14, -8, 16, -8), Ink.Across(Color.White.WithAlpha(0.25f), Color.White), 5.5f);
        canvas.Stroke(Shape.Line(-18, 9, -4, 9), Ink.Across(Color.White.WithAlpha(0.15f), Color.White.WithAlpha(0.8f)), 4);
        canvas.Fill(Shape.Circle(6, 9, 2.2f), Color.White.WithAlpha(0.8f));
    }

    /// <summary>One arrowhead pointing right, readable on a dry bed and on water of any colour.</summary>
    public static void Chevron(SKCanvas canvas)
    {
        var chevron = Shape.Path("M-7-15L8 0L-7 15");
        canvas.Stroke(chevron, ((Color)"#4a2a12").WithAlpha(0.8f), 14);
        canvas.Stroke(chevron, "#fff6dc", 8.5f);
    }

    /// <summary>The two arrowheads of a one-way pipe: straight (kind 1), or round a corner from Up to Right or back.</summary>
    public static void Arrow(SKCanvas canvas, int kind, bool backwards)
    {
        foreach (var step in new[] { -1, 1 })
        {
            var angle = 135 + step * 12;
            var onBend = new Vector2(Course.Bend, -Course.Bend) + Shape.Polar(angle, Course.Bend);
            if (kind == 1) canvas.At(step * 15, 0, () => Chevron(canvas));
            else canvas.At(onBend.X, onBend.Y, () => Chevron(canvas), angle + (backwards ? 90 : -90));
        }
    }

    static void Kerb(SKCanvas canvas, SKPath crest, Color bank)
    {
        foreach (var (point, degrees) in Course.Along(crest, 33))
            canvas.Stroke(Shape.Line(0, -4, 0, 4).Moved(point.X, point.Y, degrees), bank.Darker(0.3f).WithAlpha(0.75f), 1.8f);
    }

    public static void Gravel(SKCanvas canvas, SKRect area, Color bed)
    {
        var dice = new Random(2718);
        for (var i = 0; i < area.Width * area.Height / 380; i++)
        {
            var size = 1.4f + dice.NextSingle() * 2.4f;
            var pebble = Shape.Oval(0, 0, size * 1.35f, size)
                .Moved(area.Left + dice.NextSingle() * area.Width, area.Top + dice.NextSingle() * area.Height, dice.Next(180));
            canvas.Fill(pebble, i % 3 == 0 ? bed.Darker(0.2f) : bed.Lighter(0.11f));
        }
    }
}
