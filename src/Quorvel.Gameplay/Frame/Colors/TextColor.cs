namespace Quorvel.Gameplay;

/// <summary>The colours of a label: its outline and the two ends of its gradient.</summary>
public sealed record TextColor(Color outlineColor, Color topColor, Color buttomColor);
