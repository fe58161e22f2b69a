namespace Quorvel.Content;

/// <summary>The face of a tile while its grain is painted: it reaches <paramref name="Half"/> units from the origin each way.</summary>
/// <param name="Adorned">It bears the theme's showpiece, which on every tile would be too much.</param>
public sealed record TileFace(SKCanvas Canvas, TileMaterial Material, float Half, Random Dice, bool Adorned)
{
    public Color Light => Material.Top.Lighter(0.55f);

    public Color Dark => Material.Bottom.Darker(0.3f);

    public float Between(float low, float high) => low + Dice.NextSingle() * (high - low);

    /// <summary>Paints at random points, <paramref name="perCell"/> times for each cell's worth of area.</summary>
    public void Scatter(int perCell, Action paint, float turn = 180)
    {
        for (var i = 0; i < perCell * Half * Half / (96 * 96); i++)
            Canvas.At(Between(-Half, Half), Between(-Half, Half), paint, Between(-turn, turn), Between(0.7f, 1.2f));
    }

    /// <summary>Paints once in each corner, where no channel hides it, passing the corner's number.</summary>
    public void InCorners(float inset, float jitter, Action<int> paint)
    {
        foreach (var (index, (x, y)) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) }.Index())
            Canvas.At(x * (Half - inset) + Between(-jitter, jitter), y * (Half - inset) - 3 + Between(-jitter, jitter), () => paint(index));
    }

    /// <summary>Paints the showpiece in the top left corner, if the tile bears one.</summary>
    public void Adorn(Action paint)
    {
        if (Adorned) Canvas.At(30 - Half, 29 - Half, paint);
    }

    /// <summary>A line cut into the face, lit along its lower edge.</summary>
    public void Groove(SKPath line, float width, float depth = 0.7f)
    {
        Canvas.Stroke(line.Moved(0, width * 0.8f), Light.WithAlpha(depth * 0.8f), width);
        Canvas.Stroke(line, Dark.WithAlpha(depth), width);
    }

    public void Speckle(int perCell, float radius, float alpha) => Scatter(perCell, () =>
        Canvas.Fill(Shape.Oval(0, 0, radius * 1.3f, radius), (Dice.Next(2) == 0 ? Light : Dark).WithAlpha(alpha)));
}
