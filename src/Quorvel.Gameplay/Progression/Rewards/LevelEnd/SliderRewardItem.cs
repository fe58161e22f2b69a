namespace Quorvel.Gameplay;

/// <summary>One segment of the multiplier bar.</summary>
/// <param name="nextSeleteVal">Where it ends, on the bar's scale of 0 to 1.</param>
/// <param name="seleteTextColor">Its label's colour while it is chosen.</param>
public sealed record SliderRewardItem(float nextSeleteVal, int bounsTimes, Label targetText, Color seleteTextColor);
