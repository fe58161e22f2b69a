/*
 * Lays out what surrounds the board in the game scene. Build puts the pieces into full-size
 * layers, and HudPlace decides where each one goes. Pieces that belong to certain modes carry a
 * ModeOnly that names them; the level label, settings, shop, reset, hint and rank carry none here.
 * The public methods make single pieces, so other layouts can reuse them.
 */
namespace Quorvel.Content;

/// <summary>The labels and buttons round the board.</summary>
static class GameHud
{
    public static readonly TextStyle LevelStyle = new(92, Color.White, "#336e0c") { Gradient = ("#fafff8", "#d4ffd2") };

    public static SceneObject Build(Game game) => new SceneObject("Hud").Stretched().Holding(
        LevelLabel(ShareKey.LevelText),
        Layer("Classic").With(new ModeOnly(GameMode.Quorvel)).Holding(
            HudPlace.BottomRow(HudPlace.MixStrip.Put(BoardButtons.MixStrip())),
            BoardButtons.Skip()),
        Layer(ShareKey.GameMainBtn).Registered().Holding(
            SettingsButton(game),
            ShopButton(game),
            HudPlace.BottomRow(ResetButton(game), HudPlace.Hint.Put(BoardButtons.Hint(HudPlace.BottomButtonSize)), RankButton(game)),
            HudPlace.FlowerRoom.Put(RoomEntry.Build()).With(new ModeOnly(GameMode.Quorvel))),
        HudPlace.Keys.Put(KeyContent.Row()).With(new ModeOnly(GameMode.Quorvel)),
        SlidingContent.ModeWindow().With(new ModeOnly(GameMode.Quorvel, GameMode.Moving)),
        DebugTools.LevelTools(game));

    /// <summary>
    /// The label starts empty and is registered under the given name, so whoever sets the level's
    /// text has to find it by that name. Two labels alive together need different names.
    /// </summary>
    public static SceneObject LevelLabel(string registeredName) =>
        HudPlace.Level.Put(Kit.Label("", LevelStyle, 660, 130).Named(registeredName).Registered()).With(new FadeUnderDialogs());

    /// <summary>
    /// Takes the base type EntrySceneCtrl, not Game, because it needs only the settings handler;
    /// scenes without a Game can use it too.
    /// </summary>
    public static SceneObject SettingsButton(EntrySceneCtrl scene) =>
        HudPlace.Settings.Put(Kit.Button(Tone.Blue, Icon.Gear, scene.OnSettingBtnClick, HudPlace.TopButtonSize).Named("Setting"))
            .With(new FadeUnderDialogs());

    public static SceneObject ShopButton(Game game) =>
        HudPlace.Shop.Put(Kit.Button(Tone.Red, Icon.Bag, game.OnShopBtnClick, HudPlace.TopButtonSize).Named("Shop"))
            .Holding(Kit.Badge().With(new RegisterMsgPoint(MsgType.ShopBtn)));

    public static SceneObject ResetButton(Game game) =>
        HudPlace.Reset.Put(Kit.Button(Tone.Blue, Icon.Restart, game.OnResetLevelBtnClick, HudPlace.BottomButtonSize).Named("Reset"));

    static SceneObject RankButton(Game game) =>
        HudPlace.Rank.Put(Kit.Button(Tone.Purple, Icon.Trophy, game.ShowPlayerRank, HudPlace.TopButtonSize).Named("Rank"))
            .With(new PlayerRankGameBtn());

    static SceneObject Layer(string name) => new SceneObject(name).Stretched();
}
