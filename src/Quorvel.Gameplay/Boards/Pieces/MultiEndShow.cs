namespace Quorvel.Gameplay;

/// <summary>A big flower. It is open while every inlet carries water and their mix is its own colour.</summary>
public sealed class MultiEndShow(PieceParts parts, FlowerBed bed, EdgeShadows edges) : MultiBlockShow(parts)
{
    public char completeColor => bed.completeColor;

    private protected override string PictureName => "MultiEnd";

    public void SetFlower(char color) => bed.SetFlower(color);

    public bool FlowerOpen()
    {
        // An inlet that has just been cut off counts as an input until its next update, but its colours are gone already.
        foreach (var item in items)
        {
            if (item is { input: true, block.colorFlag.Any: false }) return false;
        }

        return isComplete && colorFlag.GetMixColor() == completeColor;
    }

    public override void LinkBlock(IEnumerable<MultiBlock> cells)
    {
        base.LinkBlock(cells);
        edges.SetShadowShow(Takes(0, BlockPositon.Left), Takes(1, BlockPositon.Up), Takes(2, BlockPositon.Right));

        bool Takes(int item, BlockPositon side) => items[item].block![side].canInPut;
    }

    public override void UpdateTheme(string themeName)
    {
        base.UpdateTheme(themeName);
        bed.center.Sprite = SpriteManager.Quorvel.GetData(themeName)?.GetSprite("Center");
    }

    // Tested in every frame, since the colour can become right or wrong with no inlet gained or lost.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        bed.SetOpen(FlowerOpen());
    }
}
