namespace Quorvel.Content;

/// <summary>The flower room's entry, for the left edge of the game screen.</summary>
static class RoomEntry
{
    public static SceneObject Build()
    {
        var handle = Kit.Picture(RoomSprites.Get("Icons/Greenhouse"), 124).Named(RoomNames.EntryImage).Registered().Holding(
            Kit.Picture(KitArt.Padlock, 70).Named("Lock").At(34, -30).As(out var padlock),
            Kit.Badge().With(new RegisterMsgPoint(MsgType.GotoFlowerRoomWindow)));
        var face = Kit.Row(0, Kit.Text("FRoom5", TextStyle.On(Tone.Green).Sized(38), 164, 104), Kit.Glyph(Icon.Play, 40));
        return new SceneObject(nameof(GotoFlowerRoomWindow))
            .Holding(RoomParts.Drawer(Tone.Green, 230, handle, face, out var window).Named("RoomEntry"))
            .With(new GotoFlowerRoomWindow(window, padlock));
    }
}
