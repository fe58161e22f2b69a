namespace Quorvel.Gameplay;

/// <summary>The colours of a label: its outline and the two ends of its gradient.</summary>
public sealed record TextColor(Color outlineColor, Color topColor, Color buttomColor)
{
    /// <summary>From three "#rrggbb" texts; one that is not gives white.</summary>
    public TextColor(string outline, string top, string buttom) : this(MyColor.Create(outline), MyColor.Create(top), MyColor.Create(buttom))
    {
    }
}
