/*
 * Keeps the label colours by background name and the board colours by theme name, both built once
 * when the class is initialised. The two lookups treat an unknown name differently:
 * TryGetLevelTextColor answers false and leaves the choice to the caller, while both theme getters
 * go through ColorsOf, which throws.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Gameplay;

/// <summary>The fixed colour tables: of the level label by background, of the board by theme, and of drawn lines.</summary>
public static partial class ColorConfigClass
{
    public static readonly Color None = Color.Clear;

    /// <summary>Transparent white, which fades to a colour without passing through grey.</summary>
    public static readonly Color Write0 = Color.White.WithAlpha(0);

    /// <summary>
    /// Each row gives outline, gradient top and gradient bottom, in that order. Forest, for
    /// example, has a dark green outline around a fill that runs from near white to pale green.
    /// Keys match exactly, including case and spaces, as in "Frozen Peak".
    /// </summary>
    static readonly Dictionary<string, TextColor> textColorDic = new()
    {
        ["Forest"] = new("#336e0c", "#fafff8", "#d4ffd2"),
        ["Desert"] = new("#925312", "#fffff8", "#fffed2"),
        ["Frozen Peak"] = new("#30526b", "#f8fdff", "#c6dffa"),
        ["Volcano"] = new("#6a2924", "#fffcf8", "#ffdbd4"),
        ["Ocean"] = new("#07305d", "#f8fcff", "#d4f2ff"),
        ["Spell Valley"] = new("#391f69", "#fcf7ff", "#f1eaff"),
        ["Seaside Park"] = new("#745010", "#fffbf2", "#fff0c9"),
        ["Starfish Beach"] = new("#7e4810", "#fffbf0", "#ffefca"),
        ["Natural Island"] = new("#336e0c", "#f8ffed", "#e6ffba"),
        ["Dessert"] = new("#8d4732", "#fff5f7", "#ffc9d3"),
        ["Playground"] = new("#07305d", "#f8fcff", "#d4f2ff"),
    };

    /// <summary>
    /// Pairs both colours of a theme in one row, so a theme cannot have one without the other. The
    /// two notations are equivalent: 87, 52, 80 is "#573450".
    /// </summary>
    static readonly Dictionary<string, (Color PoolShadow, Color Board)> themeColors = new()
    {
        ["Classic"] = (MyColor.Create("#7e5d46"), MyColor.Create("#8a6950")),
        ["Grass"] = (MyColor.Create("#8d683c"), MyColor.Create("#965430")),
        ["Ice"] = (MyColor.Create("#446986"), MyColor.Create("#455882")),
        ["Sand"] = (MyColor.Create("#7d5546"), MyColor.Create("#704736")),
        ["Lavender"] = (MyColor.Create(87, 52, 80, 255), MyColor.Create(102, 63, 94, 255)),
        ["Rock"] = (MyColor.Create(83, 69, 80, 255), MyColor.Create(93, 82, 91, 255)),
    };

    public static bool TryGetLevelTextColor(string back, [NotNullWhen(true)] out TextColor? textColor) =>
        textColorDic.TryGetValue(back, out textColor);

    public static Color GetWaterPoolShadowColor(string themeName) => ColorsOf(themeName).PoolShadow;

    public static Color GetQuorvelBoardBGColor(string themeName) => ColorsOf(themeName).Board;

    /// <summary>
    /// There is no default theme: an unknown name throws, with that name at the end of the message.
    /// </summary>
    static (Color PoolShadow, Color Board) ColorsOf(string themeName) =>
        themeColors.TryGetValue(themeName, out var colors) ? colors : throw new KeyNotFoundException("没有对应的风格名字:" + themeName);
}
