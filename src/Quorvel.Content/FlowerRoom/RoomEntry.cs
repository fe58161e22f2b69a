/*
 * Assembles a drawer from a greenhouse handle, with padlock and badge, and a face with a caption
 * and play icon. The GotoFlowerRoomWindow component then receives the drawer's window and the
 * padlock.
 */
namespace Quorvel.Content;

/// <summary>The flower room's entry, for the left edge of the game screen.</summary>
static class RoomEntry
{
    public static SceneObject Build()
    {
        // The handle is built first because it yields the padlock used below. Rattle swings it to
        // -16, 13, -8 and 5 degrees and ends at zero, so each round leaves it upright.
        var handle = Kit.Picture(RoomSprites.Get("Icons/Greenhouse"), 124).Named(RoomNames.EntryImage).Registered().Holding(
            Kit.Picture(KitArt.Padlock, 70).Named("Lock").At(34, -30).With(Rattle()).As(out var padlock),
            Kit.Badge().With(new RegisterMsgPoint(MsgType.GotoFlowerRoomWindow)));
        var face = Kit.Row(0, Kit.Text("FRoom5", TextStyle.On(Tone.Green).Sized(38), 164, 104), Kit.Glyph(Icon.Play, 40));
        return new SceneObject(nameof(GotoFlowerRoomWindow))
            .Holding(RoomParts.Drawer(Tone.Green, 230, handle, face, out var window).Named("RoomEntry"))
            .With(new GotoFlowerRoomWindow(window, padlock));
    }

    /// <summary>The padlock rattles now and then, to say that the room opens later.</summary>
    static GUIRotateSeqenceAnimation Rattle() => new()
    {
        allSequence =
        [
            new(new(0, 0, -16), 0.07f),
            new(new(0, 0, 13), 0.1f),
            new(new(0, 0, -8), 0.08f),
            new(new(0, 0, 5), 0.07f),
            new(Vector3.Zero, 0.06f),
        ],
        PlayOnEnable = true,
        delay = 0.8f,
        isLoop = true,
        loops = -1,
        loopType = LoopType.Restart,
        interval = 3.2f,
        startFromZero = true,
    };
}
