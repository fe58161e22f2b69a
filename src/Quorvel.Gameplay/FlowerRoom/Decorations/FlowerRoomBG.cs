/*
 * Supplies the shared selling window with the backgrounds' offers, ownership and current choice,
 * all addressed by one index.
 */
namespace Quorvel.Gameplay;

/// <summary>The window of the room's backgrounds.</summary>
public sealed class FlowerRoomBG(FlowerRoomManager manager) : DecorationWindow(manager)
{
    /// <summary>
    /// Loaded on the first read and then kept, because each row looks up its offer here repeatedly.
    /// </summary>
    public override SpriteAndNums[] datas => field ??= Assets.Load<SpriteAndNumsData>(RoomNames.BackgroundOffers).datas;

    public override int Chosen => Data.GetCurUseFlowerBG();

    public override bool Owns(int index) => Data.HaveFlowerBG(index);

    public override void Choose(int index)
    {
        Data.UseThisFlowerBG(index);
        manager.UpdateBG();
    }

    protected override void MarkOwned(int index) => Data.BuyFlowerBG(index);
}
