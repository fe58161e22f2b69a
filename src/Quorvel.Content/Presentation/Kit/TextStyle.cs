namespace Quorvel.Content;

/// <summary>How words look: dark brown on cream, or white with a coloured outline.</summary>
public sealed record TextStyle(float Size, Color Color, Color? Outline = null)
{
    /// <summary>Words shrink to fit, but not below this.</summary>
    const float SmallestSize = 30;

    public static readonly TextStyle Heading = new(60, Palette.Brown);

    /// <summary>Running words, in the regular face.</summary>
    public static readonly TextStyle Body = new(46, Palette.Brown) { Face = FontStyle.Normal },
        Note = new(36, Palette.SoftBrown) { Face = FontStyle.Normal };

    /// <summary>For a dark or busy ground.</summary>
    public static readonly TextStyle White = new(52, Color.White, Palette.Bark);

    public static readonly TextStyle Gold = new(72, Color.White, "#8a4a0a") { Gradient = ("#fff8b8", "#ffc22e") };

    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Titles, buttons, names and numbers are bold; sentences read better in the regular face.</summary>
    public FontStyle Face { get; init; } = FontStyle.Bold;

    public (Color Top, Color Bottom)? Gradient { get; init; }

    public TextStyle Left => this with { Alignment = Anchor.Left };
    public TextStyle Right => this with { Alignment = Anchor.Right };

    /// <summary>In the bold face, for a name or an amount among running words.</summary>
    public TextStyle Strong => this with { Face = FontStyle.Bold };

    /// <summary>For a button or ribbon of that tone.</summary>
    public static TextStyle On(Tone tone) => new(58, Color.White, tone.Deep);

    public TextStyle Sized(float size) => this with { Size = size };

    public Label NewLabel(string text) => new(text, Size)
    {
        Color = Color,
        Gradient = Gradient,
        Alignment = Alignment,
        Style = Face,
        MinFontSize = Math.Min(Size, SmallestSize),
        OutlineColor = Outline ?? Color.Clear,
        OutlineWidth = Outline is null ? 0 : Size * 0.1f,
        OutlineDrop = Outline is null ? 0 : Size * 0.06f,
    };
}
