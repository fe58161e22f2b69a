namespace Quorvel.Gameplay;

/// <summary>The sizes that the server proposes for the panel and its tiles, in design units.</summary>
public sealed record PanelSetting(
    float PanelWidth = 0, float PanelHeight = 0, float ItemWidth = 0, float ItemHeight = 0, float SpacingWidth = 0, float SpaceHeight = 0);
