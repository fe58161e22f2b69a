namespace Quorvel.Gameplay;

/// <summary>The window of rack styles.</summary>
/// <param name="closeUp">The picture of a style for the list, in which the whole rack would be too small to judge.</param>
public sealed class FlowerRoomRacks(FlowerRoomManager manager, Func<int, Sprite> closeUp) : DecorationWindow(manager)
{
    public override SpriteAndNums[] datas => manager.racksDatas;

    public override int Chosen => Data.GetCurUseFlowerRacks();

    public override Sprite PictureOf(int index) => closeUp(index);

    public override bool Owns(int index) => Data.HaveFlowerRacks(index);

    public override void Choose(int index)
    {
        Data.UseThisFlowerRacks(index);
        manager.UpdateRacks();
    }

    protected override void MarkOwned(int index) => Data.BuyFlowerRacks(index);
}
