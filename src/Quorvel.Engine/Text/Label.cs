using System.Collections.Concurrent;

namespace Quorvel.Engine;

/// <summary>
/// A text in its object's rectangle: wrapped, and shrunk until it fits. A side of length 0 sets no limit. Sizes are in the
/// object's own units, so a label in the world is written in design units and scaled down.
/// </summary>
public sealed partial class Label(string text = "", float fontSize = 48) : Graphic
{
    const float ShrinkStep = 0.95f, NoLimit = 1e6f;

    /// <summary>A text that brings its own line breaks shrinks to this share of its size before it is wrapped any further.</summary>
    const float KeptLinesScale = 0.8f;

    // A label whose words change lays them out again, and would otherwise build the same list of fonts each time.
    static readonly ConcurrentDictionary<(Font Own, Font Standard, FontStyle Style), Font[]> fallbacks = [];

    TextLayout? layout;
    Vector2 laidOutFor;
    (float Width, Vector2 Size)? preferred;

    public string Text { get; set => Change(ref field, value); } = text;
    public float FontSize { get; set => Change(ref field, value); } = fontSize;

    /// <summary>Shrinking stops here; set it to the font size for a label that never shrinks.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 16;

    /// <summary>Tried before the catalogue's default font, which is tried before all others.</summary>
    public Font? Font { get; set => Change(ref field, value); }

    /// <summary>Each font gives way to the face of its family in this style, where the family has one.</summary>
    public FontStyle Style { get; set => Change(ref field, value); }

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
            if (preferred?.Width != Room.X) preferred = (Room.X, new TextLayout(Pieces(), FontSize, WrapWidth, LineSpacing).Size);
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

    float WrapWidth => Wrap && AutoWidth is null ? Room.X : NoLimit;

    TextLayout Layout
    {
        get
        {
            if (layout is null || Vector2.DistanceSquared(laidOutFor, Room) >= 0.01f) (layout, laidOutFor) = (Fit(Pieces()), Room);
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
        var fonts = fallbacks.GetOrAdd((Font ?? standard, standard, Style),
            static key => [.. ((Font[])[key.Own, key.Standard, .. Font.All]).Select(font => font.In(key.Style)).Distinct()]);
        return TextPiece.Split(Markup.Read(Text, FontSize, RichText), fonts);
    }

    TextLayout Fit(List<TextPiece> pieces)
    {
        if (Text.Contains('\n'))
        {
            var asWritten = Shrink(pieces, NoLimit, Math.Max(FontSize * KeptLinesScale, MinFontSize));
            if (Fits(asWritten)) return asWritten;
        }
        var wrapped = Shrink(pieces, WrapWidth, MinFontSize);
        return Alignment.X == Anchor.Center.X ? wrapped.Balanced() : wrapped;
    }

    TextLayout Shrink(List<TextPiece> pieces, float width, float smallest)
    {
        var fitted = new TextLayout(pieces, FontSize, width, LineSpacing);
        while (!Fits(fitted) && fitted.FontSize > smallest)
        {
            fitted = new(pieces, Math.Max(fitted.FontSize * ShrinkStep, smallest), width, LineSpacing);
        }
        return fitted;
    }

    // A line's box has some air above and below its letters, so a rectangle as high as the font size holds one line.
    bool Fits(TextLayout candidate) => candidate.Size.X <= Room.X + 0.5f && candidate.Size.Y - 0.2f * candidate.FontSize <= Room.Y + 0.5f;

    void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value)) (stored, layout, preferred, placedFor) = (value, null, null, default);
    }
}
