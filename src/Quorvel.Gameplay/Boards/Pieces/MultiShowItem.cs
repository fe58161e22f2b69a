namespace Quorvel.Gameplay;

/// <summary>One of the four places of a 2 x 2 piece, with the picture of the water in its port.</summary>
public sealed class MultiShowItem(SpriteRenderer stream)
{
    char shownColor = WaterColors.NoColor;

    /// <summary>Water comes into the piece here.</summary>
    public bool input { get; set; }

    public MultiBlock? block { get; set; }

    /// <summary>The port shows the colour of its own water, which blends with the others' only in the basin.</summary>
    public void ShowStream()
    {
        var color = block is { isActive: true } ? block.colorFlag.GetMixColor() : WaterColors.NoColor;
        if (color == shownColor) return;
        stream.KillTweens();
        var tint = QuorvelBlock.bgDic.GetValueOrDefault(color);
        if (stream.IsActive) stream.TweenColor(tint, WaterBlock.colorDuration);
        else stream.Color = tint;
        stream.Object.SetActive((shownColor = color) != WaterColors.NoColor);
    }
}
