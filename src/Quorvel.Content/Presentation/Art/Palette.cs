namespace Quorvel.Content;

/// <summary>The colours that all screens share.</summary>
public static class Palette
{
    /// <summary>Words on cream.</summary>
    public static readonly Color Brown = "#6b3d1c", SoftBrown = "#a8754a";

    /// <summary>The outline of white words on a dark or busy ground.</summary>
    public static readonly Color Bark = "#4a2c12";

    public static readonly Color CreamLight = "#fffaf0", Cream = "#ffe9c2", Sand = "#f3d5a2";
    public static readonly Color WoodLight = "#e9ad68", Wood = "#bd7739", WoodDark = "#7c4420";
    public static readonly Color GoldLight = "#fff09a", Gold = "#ffb62a", GoldDark = "#c9790c";
    public static readonly Color LeafLight = "#7ad14c", Leaf = "#2e8a3a";
    public static readonly Color Alert = "#f23a4e";

    /// <summary>The colours of confetti and fireworks.</summary>
    public static readonly Color[] Festive = ["#ff3b52", "#ff8126", "#ffdd33", "#3fdc45", "#27b0ff", "#b84bff", "#ff8ad0"];

    /// <summary>A highlight: white at the given strength.</summary>
    public static Color Shine(float alpha) => Color.White.WithAlpha(alpha);
}
