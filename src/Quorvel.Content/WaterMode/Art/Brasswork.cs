using SkiaSharp;
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The brass fittings and the glass that all water-flow pieces are made of.</summary>
static class Brasswork
{
    public static readonly Color Glint = "#fff6c4", Light = "#ffd970", Main = "#e5a738", Dark = "#a96c1c", Line = "#6e4210";
    public static readonly Color Glass = "#d6f6ff", Gloom = "#0b2530";

    /// <summary>A cylinder that lies along the y axis.</summary>
    public static Ink Turned => Ink.Across(Dark, Light, Glint, Light, Main, Dark);

    public static Ink Cast => Ink.Down(Glint, Light, Main, Dark);

    /// <summary>A band round a tube that runs along the y axis.</summary>
    public static void Band(this SKCanvas canvas, float top, float width, float height, Ink? metal = null) =>
        canvas.Draw(Rect(-width / 2, top, width, height, 4), metal ?? Turned, Line, 2.2f);

    /// <summary>A ring round a window of the given radius.</summary>
    public static void Bezel(this SKCanvas canvas, float radius, float width, int rivets = 0)
    {
        canvas.Draw(Circle(0, 0, radius + width).Minus(Circle(0, 0, radius)), Cast, Line, 2.4f);
        canvas.Stroke(Arc(0, 0, radius + width * 0.7f, 205, 70), Palette.Shine(0.8f), width * 0.2f);
        canvas.Around(rivets, () => canvas.Rivet(0, radius + width / 2, width * 0.24f), firstAngle: 180f / Math.Max(rivets, 1));
    }

    public static void Rivet(this SKCanvas canvas, float x, float y, float radius) =>
        canvas.Draw(Circle(x, y, radius), Ink.Ball(Glint, Light, Dark), Line, radius * 0.3f);

    /// <summary>The reflections on a round pane.</summary>
    public static void Gleam(this SKCanvas canvas, float radius)
    {
        canvas.Stroke(Arc(0, 0, radius * 0.8f, 200, 48), Palette.Shine(0.8f), radius * 0.1f);
        canvas.Stroke(Arc(0, 0, radius * 0.8f, 260, 3), Palette.Shine(0.8f), radius * 0.1f);
        canvas.Stroke(Arc(0, 0, radius * 0.84f, 20, 56), Palette.Shine(0.3f), radius * 0.06f);
    }
}
