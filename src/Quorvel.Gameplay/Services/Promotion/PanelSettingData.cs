namespace Quorvel.Gameplay;

/// <summary>The sizes that the cross-promotion panel is laid out with.</summary>
/// <param name="DesignSize">The size at which a tile is built, and the room it takes in the grid.</param>
public readonly record struct PanelSettingData(
    Vector2 DesignSize, SizeMode SizeMode,
    Vector2 PanelSize = default, Vector2 CellSize = default, Vector2 CellSpacing = default, float PanelHeight = 0)
{
    /// <summary>The scale of a tile built at the design size.</summary>
    public Vector2 GetPushCellScale() => (SizeMode == SizeMode.Auto ? new(PanelHeight) : CellSize) / DesignSize;

    /// <summary>These sizes, or the server's when it is the one to choose.</summary>
    public PanelSettingData With(PanelSetting server) => SizeMode != SizeMode.Server ? this : this with
    {
        PanelSize = new(server.PanelWidth, server.PanelHeight),
        CellSize = new(server.ItemWidth, server.ItemHeight),
        CellSpacing = new(server.SpacingWidth, server.SpaceHeight),
    };

    /// <summary>The panel's size and the gaps between its tiles. Up to four tiles are spread over a share of the width.</summary>
    public (Vector2 Size, Vector2 Spacing) LayOut(int tiles, float canvasWidth) => tiles switch
    {
        1 => Row(DesignSize.X, 0),
        2 => Row(0.66f * canvasWidth, 0.66f * canvasWidth - 440),
        3 => Row(0.78f * canvasWidth, (0.78f * canvasWidth - 660) * 0.5f),
        4 => Row(canvasWidth, (canvasWidth - 880) * 0.33f),
        _ when SizeMode == SizeMode.Auto => (new(canvasWidth, PanelHeight), new(0.1f * PanelHeight)),
        _ => Row(canvasWidth, CellSpacing.X),
    };

    (Vector2, Vector2) Row(float width, float gap) => (PanelSize with { X = width }, CellSpacing with { X = gap });
}
