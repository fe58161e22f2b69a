namespace Quorvel.Gameplay;

/// <summary>The cross-promotion panel: a grid of tiles along the bottom of its canvas.</summary>
/// <param name="makeTile">Builds the tile for an app's picture.</param>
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
        contentList.Columns = Math.Max(1, (int)((size.X + spacing.X + 1) / (psd.DesignSize.X + spacing.X)));
    }
}
