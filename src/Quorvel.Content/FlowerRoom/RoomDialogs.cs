/*
 * Registers one builder per dialog and lays out its picture, texts and buttons. Each builder
 * receives the dialog component while its content is made, stores labels in that component's
 * fields through out arguments, and ties the buttons to its methods. Prize and Amount hold the
 * parts that the dialogs share.
 */
namespace Quorvel.Content;

/// <summary>The templates of the flower room's three dialogs.</summary>
static class RoomDialogs
{
    public static void Register(Catalog catalog)
    {
        // The enum member's name becomes part of the key, as in
        // Prefabs/Dialog/FlowerRoomTip1Dialog, so renaming a member also changes the key of its
        // template.
        void Add(DialogType type, Func<SceneObject> build) => catalog.AddTemplate($"Prefabs/Dialog/{type}Dialog", build);
        Add(DialogType.FlowerRoomOfflineRevenue, OfflineRevenue);
        Add(DialogType.FlowerRoomTip1, LockedFlower);
        Add(DialogType.FlowerRoomBirdReward, BirdReward);
    }

    static SceneObject OfflineRevenue() => Kit.Dialog<FlowerRoomOfflineRevenueDialog>("RoomWelcome", 1160, dialog =>
    [
        Prize(Kit.Picture(RoomSprites.Get("Props/3"), 300).Swaying(4)).At(0, 270),
        Amount(out dialog.targetText).At(0, 50),
        Kit.Text("RoomAway", TextStyle.Body.Sized(42), 680, 120).At(0, -70),
        Kit.Button(Tone.Amber, 600, 150, dialog.GetRewardByAD, Kit.Glyph(Icon.Video, 88),
            Kit.InlineLabel("", TextStyle.On(Tone.Amber), out dialog.adBtnText1, 400)).Named("VideoBtn").At(0, -236).Clicking().Shining(),
        Kit.Button(Tone.Green, "Offline3", dialog.GetReward, Icon.Tick, 440, 124).Named("CollectBtn").At(0, -408).Clicking(),
    ], closable: false);

    static SceneObject LockedFlower() => Kit.Dialog<FlowerRoomTip1Dialog>("RoomLocked", 1000, tone: Tone.Green, content: dialog =>
    [
        Prize(Kit.Picture(RoomSprites.Get("Icons/WateringCan"), 300).Turned(-14).At(-90, 50),
            Kit.Picture(RoomSprites.Get("Pots/0"), 180).At(130, -110),
            Image.Of(PottedPlants.Growing(0, 0.2f), "Sprout").Scaled(0.6f).At(130, -62).Swaying()).At(0, 190),
        Kit.Text("RoomLockedHow", TextStyle.Body, 700, 130).At(0, -80),
        Kit.Label("", TextStyle.Gold.Sized(66), out dialog.levelText, 600).At(0, -185),
        Kit.Button(Tone.Blue, "Move2", dialog.Later, Icon.Clock, 350, 130).Named("LaterBtn").At(-190, -335).Clicking(),
        Kit.Button(Tone.Green, "RoomPlay", dialog.Play, Icon.Play, 350, 130).Named("PlayBtn").At(190, -335).Clicking(),
    ]);

    static SceneObject BirdReward() => Kit.Dialog<FlowerRoomBirdRewardDialog>("RoomBird", 1020, tone: Tone.Blue, content: dialog =>
    [
        Prize(RoomBird.Perched().Scaled(1.7f).At(-6, -150)).At(0, 200),
        Amount(out dialog.oxygenText).At(0, -50),
        Kit.Text("RoomBirdGift", TextStyle.Body.Sized(42), 700, 120).At(0, -170),
        Kit.Button(Tone.Amber, "Offline3", dialog.OnADBtnClick, Icon.Video, 540, 150).Named("VideoBtn").At(0, -325).Clicking().Shining(),
    ]);

    static SceneObject Prize(params SceneObject[] pictures) =>
        new SceneObject("Prize").Holding([Kit.Rays(560), .. pictures, Kit.Sparkles(520, 360)]);

    static SceneObject Amount(out Label amount) => Kit.Row(16,
        Kit.Picture(RoomParts.Oxygen, 104), Kit.InlineLabel("", RoomParts.OxygenStyle.Sized(92), out amount, 520).Named("Amount"));
}
