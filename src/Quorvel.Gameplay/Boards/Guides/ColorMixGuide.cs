namespace Quorvel.Gameplay;

/// <summary>A strip of small pictures that say how the mixed colours of a level are made.</summary>
public sealed class ColorMixGuide : Component
{
    public const string Name = "ColorMixGuide";

    public static string PathOf(char color) => $"Prefabs/Guide/ColorMixGuide/{color}";

    /// <summary>Shows exactly these colours: a picture left from an earlier level would send the player after the wrong mix.</summary>
    public void Show(IReadOnlyList<char> colors)
    {
        ClearNoUse([.. colors.Select(char.ToUpperInvariant)]);
        foreach (var color in colors) LoadObj(color);
    }

    public void LoadObj(char color)
    {
        color = char.ToUpperInvariant(color);
        var name = $"{color}(Clone)";
        if (Object.Find(name) is not null) return;
        if (Assets.TryLoad<Template>(PathOf(color)) is { } picture) picture.Instantiate(Object).Name = name;
        else Log.Info("没有对应的Prefab：" + PathOf(color));
    }

    public void Clear() => Object.DestroyAllChild();

    public void ClearNoUse(char[] colors)
    {
        foreach (var picture in Object.Children.Where(child => !colors.Contains(child.Name[0]))) picture.Destroy();
    }
}
