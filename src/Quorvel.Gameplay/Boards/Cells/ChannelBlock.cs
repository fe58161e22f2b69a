namespace Quorvel.Gameplay;

/// <summary>A tile with a channel cut into it: a source, a pipe or a flower bed.</summary>
public abstract class ChannelBlock(ChannelParts parts) : WaterBlock(parts.WaterLayer, parts.Water)
{
    /// <summary>How much the tile shrinks halfway through a turn, so that its corners clear its neighbours' channels.</summary>
    const float TurnDip = 0.16f;

    private protected SceneObject back => parts.Back;

    /// <summary>What the pictures of this cell's channel are called, such as "Pipe2".</summary>
    private protected abstract string CourseName { get; }

    public sealed override void UpdateTheme(string themeName)
    {
        if (SpriteManager.Quorvel.GetData(themeName) is { } pictures) TakePictures(pictures);
    }

    public override void BlockRot(float time)
    {
        if (curCanRot) Object.MoveToFront();
        base.BlockRot(time);
    }

    protected override void OnLateUpdate()
    {
        parts.Gloss.Enabled = parts.Water.Enabled = isActive || isShowing || isHideing;
        parts.Foam.Enabled = isShowing;
    }

    private protected virtual void TakePictures(SpritesByNameDicData pictures)
    {
        ShowTurn(null);
        parts.Tile.Sprite = pictures.GetSprite($"Empty{Variant}");
        parts.Channel.Sprite = pictures.GetSprite($"{CourseName}_{Variant}");
        parts.CourseMask.Sprite = parts.Water.Sprite = pictures.GetSprite($"{CourseName}Water");
        parts.Gloss.Sprite = pictures.GetSprite($"{CourseName}Gloss");
    }

    private protected override void PlaceWaterAt(BlockPositon inputPos) =>
        (parts.WaterLayer.LocalPosition, parts.WaterLayer.Scale) = (Toward(inputPos) * Length, 1);

    private protected override void ShowTurn(float? progress)
    {
        // The tile jumps a quarter back as the turn begins, where the eye misses it, and so comes to rest upright.
        parts.Tile.Object.Angle = 90 * (1 - progress ?? 0);
        parts.Back.Angle = -curAngle - 90 * (progress ?? 0);
        var scale = parts.Back.Scale = 1 - TurnDip * float.SinPi(progress ?? 0);

        // Every other row is mirrored, so that the ground's pattern repeats less plainly.
        parts.Tile.Object.LocalScale = new(row % 2 == 0 ? -scale : scale, scale, 1);
    }
}
