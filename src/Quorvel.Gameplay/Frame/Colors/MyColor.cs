namespace Quorvel.Gameplay;

/// <summary>Makes colours from the forms that the colour tables use.</summary>
public static class MyColor
{
    /// <summary>Reads "#rrggbb". Anything else is logged and gives white.</summary>
    public static Color Create(string val)
    {
        if (val is ['#', _, _, _, _, _, _] && Color.TryParse(val, out var color)) return color;
        Log.Error("CreateColorError");
        return Color.White;
    }

    public static Color Create(int r, int g, int b, int a) => Color.Bytes(r, g, b, a);

    /// <summary>A table of colours from a table of colour texts, each read by <see cref="Create(string)"/>.</summary>
    public static Dictionary<TKey, Color> Table<TKey>(Dictionary<TKey, string> texts) where TKey : notnull =>
        texts.ToDictionary(entry => entry.Key, entry => Create(entry.Value));
}
