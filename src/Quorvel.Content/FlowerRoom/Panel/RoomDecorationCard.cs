namespace Quorvel.Content;

/// <summary>The card of one background, rack style or pot: its picture over a price, a video button, or a mark that it is owned.</summary>
static class RoomDecorationCard
{
    const float ButtonHeight = 84, Footer = 104;

    public static SceneObject Build(DecorationWindow window, Vector2 size)
    {
        var item = new FlowerRoomBGItem(window);
        var (width, footerY) = (size.X - 36, 62 - size.Y / 2);
        var chosen = Kit.Card(size.X, size.Y, KitArt.CardChosen).Named("Chosen").Holding(Kit.Picture(KitArt.Done, 84).At(0, footerY));
        var idle = Kit.Button(Tone.Blue, "RoomUse", null, null, width, ButtonHeight).At(0, footerY).TapsPassing();
        // A toggle in a group cannot be tapped off. The window refreshes its other rows itself.
        item.toggle = new() { OnLook = chosen, OffLook = idle, Changed = item.onValueChange, Group = [], PressedScale = 0.97f };
        return Kit.Card(size.X, size.Y).Named("Decoration").With(item, item.toggle).Holding(
            idle,
            chosen,
            Kit.Picture(null, 0, out item.icon).Sized(width, size.Y - Footer - 22).At(0, Footer / 2 - 6),
            Kit.Picture(KitArt.Padlock, 58).Named("Lock").Anchored(Anchor.TopRight).At(-30, -32).As(out item.lockMark),
            Kit.Button(Tone.Green, width, ButtonHeight, item.TryGet, Kit.Picture(null, 50, out item.priceIcon),
                    Kit.InlineLabel("", TextStyle.On(Tone.Green).Sized(38), out item.getBtnText, width - 86))
                .Named("BuyBtn").At(0, footerY).Clicking().As(out item.getBtn),
            Kit.Button(Tone.Amber, "RoomWatch", item.ADGet, Icon.Video, width, ButtonHeight).Named("VideoBtn").At(0, footerY).Clicking()
                .As(out item.adBtn));
    }
}
