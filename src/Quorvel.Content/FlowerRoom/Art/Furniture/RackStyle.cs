namespace Quorvel.Content;

/// <summary>One style of the hanging rack: its colours, the grain of its boards, and the trim under each shelf.</summary>
sealed record RackStyle(Color Post, Color Board, Action<SKCanvas, float, Color> Grain, Action<SKCanvas> Trim)
{
    public static RackStyle[] All { get; } =
    [
        new("#c98646", "#e9ad68", RackTrims.WoodGrain, RackTrims.Brackets),
        new("#86bd48", "#c3d96a", RackTrims.BambooJoints, RackTrims.BambooLeaves),
        new("#fff3e6", "#ffb3c7", RackTrims.Beading, RackTrims.Lace),
        new("#3f6b66", "#58928a", RackTrims.Rivets, RackTrims.Scrolls),
        new("#fffaf0", "#6fd6c8", RackTrims.CandyStripes, RackTrims.Icing),
        new("#f5bb3c", "#f6f1fa", RackTrims.Beading, RackTrims.Swags),
    ];
}
