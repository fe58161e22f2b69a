namespace Quorvel.Gameplay;

/// <summary>The cross-promotion panel: a grid of tiles along the bottom of its canvas.</summary>
/// <param name="makeTile">Builds the tile for an app's picture, decoded from the file that was downloaded.</param>
public sealed class PushPanelCtrl(GridLayout contentList, Func<Sprite, SceneObject> makeTile) : Component
{
    const float DesignHeight = 1920, LiftShare = 0.25f;

    public SceneObject AddTile(Sprite picture) => contentList.Object.AddChild(makeTile(picture));

    public void LayOut(PanelSettingData psd)
    {
        var canvas = Object.Parent!.Size;
        var (size, spacing) = psd.LayOut(contentList.Object.Children.Count, canvas.X);
        Object.Size = size;
        Object.AnchoredPosition = new(0, Math.Max(0, (canvas.Y - DesignHeight) * LiftShare));
        (contentList.Cell, contentList.Spacing) = (psd.DesignSize, spacing);
        // One unit of slack lets a row fit that fills the width exactly.
        Fit(tilesInARow: Math.Max(1, (int)((size.X + spacing.X + 1) / (psd.DesignSize.X + spacing.X))));
    }

    /// <summary>The panel is one row high, so more tiles than a row holds are shrunk until all of them are in view.</summary>
    void Fit(int tilesInARow)
    {
        var (tiles, columns) = (contentList.Object.Children.Count, tilesInARow);
        while ((tiles + columns - 1) / columns * tilesInARow > columns) columns++;
        (contentList.Columns, contentList.Object.Scale) = (Math.Clamp(tiles, 1, columns), (float)tilesInARow / columns);
    }
}
