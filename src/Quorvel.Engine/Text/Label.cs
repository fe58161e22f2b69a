namespace Quorvel.Engine;

/// <summary>
/// A text in its object's rectangle: wrapped, and shrunk until it fits. A side of length 0 sets no limit. Sizes are in the
/// object's own units, so a label in the world is written in design units and scaled down.
/// </summary>
public sealed partial class Label(string text = "", float fontSize = 48) : Graphic
{
    const float ShrinkStep = 0.95f, NoLimit = 1e6f;

    TextLayout? layout;
    Vector2 laidOutFor;
    (float Width, Vector2 Size)? preferred;

    public string Text { get; set => Change(ref field, value); } = text;
    public float FontSize { get; set => Change(ref field, value); } = fontSize;

    /// <summary>Shrinking stops here; set it to the font size for a label that never shrinks.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 16;

    /// <summary>Tried before the catalogue's default font, which is tried before all others.</summary>
    public Font? Font { get; set => Change(ref field, value); }

    /// <summary>One of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wrap { get; set => Change(ref field, value); } = true;
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether <c>&lt;size=60&gt;</c> and <c>&lt;color=#ff0000&gt;</c> are tags. Turn it off for what a player typed.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>The object takes the width of its one line, up to this much; for rows of words and icons.</summary>
    public float? AutoWidth { get; set => Change(ref field, value); }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>Even at its smallest the text is larger than its rectangle.</summary>
    public bool Overflows => !Fits(Layout);

    /// <summary>The size of the text at its full font size, wrapped to the present width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            if (preferred?.Width != Room.X) preferred = (Room.X, LayOut(Pieces(), FontSize).Size);
            return preferred.Value.Size;
        }
    }

    /// <summary>The box of each line, in the object's own coordinates.</summary>
    public IEnumerable<Rect> LineBoxes => Layout.Lines(Object.Rect, Alignment).Select(line => line.Box);

    Vector2 Room
    {
        get
        {
            var size = Object.Size;
            return new(AutoWidth ?? (size.X > 0 ? size.X : NoLimit), size.Y > 0 ? size.Y : NoLimit);
        }
    }

    TextLayout Layout
    {
        get
        {
            if (layout is not null && Vector2.DistanceSquared(laidOutFor, Room) < 0.01f) return layout;
            var pieces = Pieces();
            (layout, laidOutFor) = (LayOut(pieces, FontSize), Room);
            while (!Fits(layout) && layout.FontSize > MinFontSize)
            {
                layout = LayOut(pieces, Math.Max(layout.FontSize * ShrinkStep, MinFontSize));
            }
            return layout;
        }
    }

    internal void TakeOwnSize()
    {
        if (AutoWidth is not null) Object.Size = Object.Size with { X = Layout.Size.X };
    }

    private protected override void OnLayout() => TakeOwnSize();

    List<TextPiece> Pieces()
    {
        var standard = App.Current.Catalog.DefaultFont is { } name ? Font.Named(name) : Font.All[0];
        return TextPiece.Split(Markup.Read(Text, FontSize, RichText), [Font ?? standard, standard, .. Font.All]);
    }

    TextLayout LayOut(List<TextPiece> pieces, float size) => new(pieces, size, Wrap && AutoWidth is null ? Room.X : NoLimit, LineSpacing);

    // A line's box has some air above and below its letters, so a rectangle as high as the font size holds one line.
    bool Fits(TextLayout candidate) => candidate.Size.X <= Room.X + 0.5f && candidate.Size.Y - 0.2f * candidate.FontSize <= Room.Y + 0.5f;

    void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value)) (stored, layout, preferred, placedFor) = (value, null, null, default);
    }
}
