namespace Quorvel.Gameplay;

/// <summary>A tile with a channel cut into it: a source, a pipe or a flower bed.</summary>
public abstract class ChannelBlock(ChannelParts parts) : WaterBlock(parts.ColorBGObj, parts.ColorBG)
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
        parts.Gloss.Enabled = parts.ColorBG.Enabled = isActive || isShowing || isHideing;
        parts.Foam.Enabled = isShowing;
    }

    private protected virtual void TakePictures(SpritesByNameDicData pictures)
    {
        ShowTurn(null);
        parts.Tile.Sprite = parts.NextTile.Sprite = pictures.GetSprite($"Empty{Variant}");
        parts.BackSprite.Sprite = pictures.GetSprite($"{CourseName}_{Variant}");
        parts.CourseMask.Sprite = parts.ColorBG.Sprite = pictures.GetSprite($"{CourseName}Water");
        parts.Gloss.Sprite = pictures.GetSprite($"{CourseName}Gloss");
    }

    private protected override void PlaceWaterAt(BlockPositon inputPos) =>
        (parts.ColorBGObj.LocalPosition, parts.ColorBGObj.Scale) = (Toward(inputPos) * Length, 1);

    private protected override void ShowTurn(float? progress)
    {
        var share = progress ?? 0;
        parts.Back.Angle = -curAngle - 90 * share;
        parts.Back.Scale = 1 - TurnDip * float.SinPi(share);
        // The tile's light must not go round with it, so it fades into a copy that comes to rest upright.
        PlaceGround(parts.Tile, -90 * share);
        PlaceGround(parts.NextTile, 90 * (1 - share));
        (parts.NextTile.Enabled, parts.NextTile.Alpha) = (progress is not null, share);
    }

    // Every other row is mirrored, so that the ground's pattern repeats less plainly.
    void PlaceGround(SpriteRenderer tile, float angle) =>
        (tile.Object.Angle, tile.Object.LocalScale) = (angle, parts.Back.LocalScale * new Vector3(row % 2 == 0 ? -1 : 1, 1, 1));
}
