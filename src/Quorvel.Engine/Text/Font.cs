using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A font file of the assets folder. Each of them is also a fallback for the characters that the others lack.</summary>
public sealed class Font
{
    const int ShapingScale = 2048, MostCachedRuns = 4096;

    static readonly string[] kinds = [".ttf", ".otf"];

    // Files are picked by their extension here, not by a search pattern, whose wildcards each file system reads its own way.
    static readonly Lazy<Font[]> all = new(() =>
    [
        .. Directory.EnumerateFiles(AssetFolder.PathOf("Fonts"))
            .Where(path => kinds.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal).Select(path => new Font(path)),
    ]);

    readonly string path;
    readonly Lazy<HarfBuzzSharp.Font> shaper;
    readonly Lazy<SKTypeface> typeface;
    readonly Dictionary<(string Text, bool RightToLeft), ShapedRun> runs = [];
    readonly ConcurrentDictionary<(uint Glyph, int Em, int Outline), GlyphPicture?> pictures = [];

    Font(string path)
    {
        this.path = path;
        // Files are named family, dash, weight: "Nunito-ExtraBold.ttf".
        var name = Path.GetFileNameWithoutExtension(path);
        var dash = name.LastIndexOf('-');
        (Family, Style) = (dash < 0 ? name : name[..dash], name[(dash + 1)..].Contains("Bold") ? FontStyle.Bold : FontStyle.Normal);
        typeface = new(() => SKTypeface.FromFile(path));
        shaper = new(() =>
        {
            var font = new HarfBuzzSharp.Font(new Face(Blob.FromFile(path), 0));
            font.SetScale(ShapingScale, ShapingScale);
            return font;
        });
    }

    public static IReadOnlyList<Font> All => all.Value;

    public string FileName => Path.GetFileName(path);

    public string Family { get; }
    public FontStyle Style { get; }

    public static Font Named(string fileName) =>
        All.FirstOrDefault(font => font.FileName == fileName) ?? throw new FileNotFoundException($"There is no font \"{fileName}\".");

    /// <summary>The face of this family in that style; this one when the family has no such face.</summary>
    public Font In(FontStyle style) =>
        style == Style ? this : All.FirstOrDefault(face => face.Family == Family && face.Style == style) ?? this;

    public bool Covers(Rune character) => shaper.Value.TryGetNominalGlyph(character.Value, out _);

    internal ShapedRun Shape(string text, bool rightToLeft)
    {
        lock (runs)
        {
            if (runs.TryGetValue((text, rightToLeft), out var known)) return known;
            if (runs.Count == MostCachedRuns) runs.Clear();

            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text);
            buffer.GuessSegmentProperties();
            buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
            shaper.Value.Shape(buffer);

            var (glyphs, pen) = (new List<(uint, Vector2)>(), 0f);
            foreach (var (info, place) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
            {
                glyphs.Add((info.Codepoint, new Vector2(pen + place.XOffset, place.YOffset) / ShapingScale));
                pen += place.XAdvance;
            }
            return runs[(text, rightToLeft)] = new([.. glyphs], pen / ShapingScale);
        }
    }

    /// <summary>A glyph in white, grown by an outline given in ems; null for a blank.</summary>
    internal GlyphPicture? Picture(uint glyph, float size, float outline)
    {
        // Sizes go up in steps, so that labels of about the same size share their pictures.
        var em = (int)MathF.Round(float.Exp2(MathF.Ceiling(2 * float.Log2(Math.Clamp(size, 16, 512))) / 2));
        return pictures.GetOrAdd((glyph, em, (int)MathF.Round(outline * em)), static (key, font) =>
        {
            using var sized = new SKFont(font.typeface.Value, key.Em) { Hinting = SKFontHinting.None };
            return GlyphPicture.Of(sized.GetGlyphPath((ushort)key.Glyph), key.Em, key.Outline);
        }, this);
    }
}

/// <summary>Glyphs from left to right, with their places and their whole width in ems.</summary>
sealed record ShapedRun((uint Glyph, Vector2 Place)[] Glyphs, float Width);
