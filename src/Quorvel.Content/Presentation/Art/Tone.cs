namespace Quorvel.Content;

/// <summary>The colours of a button or ribbon. Green goes on, amber offers a reward, blue is a tool, grey is switched off.</summary>
/// <param name="Deep">The lip under the face, and the outline of the words on it.</param>
public sealed record Tone(string Name, Color Light, Color Main, Color Edge, Color Deep)
{
    public static readonly Tone Green = new(nameof(Green), "#9be268", "#52c02a", "#459c27", "#34781f");
    public static readonly Tone Amber = new(nameof(Amber), "#ffd062", "#ffa41a", "#d9851a", "#ac620e");
    public static readonly Tone Blue = new(nameof(Blue), "#7ccdf7", "#2fa3f2", "#2588cf", "#1d65a6");
    public static readonly Tone Red = new(nameof(Red), "#fb979a", "#f2586a", "#d1435a", "#a82a42");
    public static readonly Tone Purple = new(nameof(Purple), "#cfa2fa", "#a262ee", "#874bd0", "#6535a6");
    public static readonly Tone Grey = new(nameof(Grey), "#d9d5cb", "#aca79c", "#928d82", "#706b62");

    public static IReadOnlyList<Tone> All { get; } = [Green, Amber, Blue, Red, Purple, Grey];
}
