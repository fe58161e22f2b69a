namespace Quorvel.Gameplay;

/// <summary>The colours that have reached a cell, one bit for each letter of <see cref="Palette"/>, and what they mix to.</summary>
public readonly record struct WaterColors(int Bits)
{
    public const string Palette = "WROYGBP";
    public const char NoColor = '0';

    /// <summary>White only ever comes of mixing, so it adds nothing; nor does a letter outside the palette.</summary>
    public static WaterColors Of(char color) => Palette.IndexOf(color) is > 0 and var index ? new(1 << index) : default;

    public static WaterColors Of(string colors) => colors.Aggregate(default(WaterColors), (all, color) => all | Of(color));

    public static WaterColors operator |(WaterColors a, WaterColors b) => new(a.Bits | b.Bits);

    static readonly (char Color, string Parts)[] recipes = [('O', "RY"), ('P', "RB"), ('G', "BY"), ('W', "RYB")];
    static readonly char[] mixes = [.. Enumerable.Range(0, 1 << Palette.Length).Select(bits => new WaterColors(bits).Blend())];

    /// <summary>The primary colours that mix to a colour; empty for one that cannot be mixed.</summary>
    public static string PartsOf(char color) => recipes.FirstOrDefault(recipe => recipe.Color == color).Parts ?? "";

    /// <summary>The colour that ends a cell's or a piece's name.</summary>
    public static char LastOf(string name) =>
        Palette.Contains(name[^1]) ? name[^1] : throw new FormatException($"\"{name}\" does not end in a colour");

    public int Count => BitOperations.PopCount((uint)Bits);

    public bool Any => Bits != 0;

    public char GetMixColor() => mixes[Bits];

    public bool GetColorFlag(char color) => (Bits & Of(color).Bits) != 0;

    char Blend()
    {
        var letters = string.Concat(Palette.Where(GetColorFlag));
        if (letters.Length < 2) return letters is [var only] ? only : NoColor;
        foreach (var (color, parts) in recipes)
            if (Of(parts) == this) return color;
        return MixColor(letters);
    }

    // Any other blend gives a colour that is none of its parts, so that it never passes for one of them.
    static char MixColor(string letters)
    {
        var index = letters.Sum(letter => letter) % Palette.Length;
        while (letters.Contains(Palette[index])) index = (index + 1) % Palette.Length;
        return Palette[index];
    }
}
