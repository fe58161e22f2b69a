/*
 * Builds the hidden overlay that reveals a purchase, and hands its parts to the shop and to
 * ShopGetItem. One clip runs the whole show: the shade darkens, the parcel shakes and bursts, then
 * the item and the praise grow in its place.
 */
namespace Quorvel.Content;

/// <summary>The overlay in which a purchase comes out of its wrapping.</summary>
static class ShopRevealTemplate
{
    const float ItemY = 150;

    /// <summary>Seconds: until the parcel bursts, and until the item stands still.</summary>
    const float Opens = 0.8f, Ends = 1.25f;

    public static SceneObject Build(ShopDialog shop)
    {
        var overlay = shop.getItem = new();
        var parcel = Kit.Picture(PrizeArt.Gift, 480).Named("Parcel").At(0, ItemY);
        var item = Kit.Panel(680, 790).Named("Item").At(0, ItemY).Holding(
            Kit.Picture(null, 540, out shop.itemImage).At(0, 60),
            Kit.Label("", TextStyle.Heading.Sized(66), out shop.itemText, 560).At(0, -275));
        var praise = Kit.Text("ShopNew", TextStyle.Gold.Sized(110), 900).At(0, ItemY + 520);
        var shade = Kit.Shade(0, out var dark);
        // The parcel shakes from 0.25 to 0.7, swells until 0.72 and is gone at 0.8. The item
        // starts at 0.75, so the two overlap briefly and no empty moment shows. Item and praise
        // both settle at 1.25, the clip's end.
        overlay.anima = new(new Clip(ShopGetItem.showItemAnimaName, Ends)
            .Alpha(dark, (0, 0), (0.2f, 0.94f))
            .Scale(parcel, (0, 0), (0.25f, 1, Ease.OutBack), (Opens - 0.08f, 1.25f), (Opens, 0))
            .Angle(parcel, (0.25f, 0), (0.34f, 9), (0.43f, -11), (0.52f, 13), (0.61f, -14), (0.7f, 0))
            .Scale(item, (Opens - 0.05f, 0), (Ends, 1, Ease.OutBack))
            .Scale(praise, (Opens + 0.1f, 0), (Ends, 1, Ease.OutBack)));
        return new SceneObject("GetItem").Stretched().Inactive().With(overlay.anima, overlay).Holding(
            shade,
            Kit.Rays(1500).At(0, ItemY).As(out overlay.lightBG),
            parcel,
            item,
            praise,
            RewardKit.Glints(760, out overlay.star).At(0, ItemY),
            RewardKit.Puff(out overlay.particle, 640).At(0, ItemY),
            Kit.Button(Tone.Green, "ShopUse", Use, Icon.Tick, 520, 156).Named("UseBtn").AsButton(out overlay.button).At(0, ItemY - 570));

        // The shop is updated before the overlay goes away.
        void Use()
        {
            shop.UpdateItem();
            shop.HideGetItem();
        }
    }
}
