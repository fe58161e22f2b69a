namespace Quorvel.Content;

/// <summary>The flower room's entry, for the left edge of the game screen.</summary>
static class RoomEntry
{
    public static SceneObject Build()
    {
        var handle = Kit.Picture(RoomSprites.Get("Icons/Greenhouse"), 124).Named(RoomNames.EntryImage).Registered().Holding(
            Kit.Picture(KitArt.Padlock, 70).Named("Lock").At(34, -30).As(out var padlock),
            Kit.Badge().With(new RegisterMsgPoint(MsgType.GotoFlowerRoomWindow)));
        var face = Kit.Row(8, Kit.InlineText("FRoom5", TextStyle.On(Tone.Green).Sized(44), 290), Kit.Glyph(Icon.Play, 44));
        return new SceneObject(nameof(GotoFlowerRoomWindow))
            .Holding(RoomParts.Drawer(Tone.Green, 370, handle, face, out var window).Named("RoomEntry"))
            .With(new GotoFlowerRoomWindow(window, padlock));
    }
}
