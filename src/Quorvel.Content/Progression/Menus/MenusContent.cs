namespace Quorvel.Content;

/// <summary>Lists the content of the menus, the shop and the rank.</summary>
static class MenusContent
{
    // The first five avatars and the first two frames are the player's from the start, whatever they are worth.
    static readonly int[] AvatarPrices = [200, 200, 200, 200, 200, 200, 300, 400, 500, 600, 700, 800, 1000, 1200, 1400, 1600, 1800, 2000];
    static readonly int[] FramePrices = [200, 200, 300, 500, 700, 900, 1100, 1400, 1700, 2000];

    /// <summary>Each band's mean gain crosses its ranks in its levels, so a steady player reaches the podium near level 1,000.</summary>
    static readonly PlayerRankLevelUpData RankBands = new(
    [
        new(1, 50, 15000, 17450, 40, 60),
        new(50, 150, 11000, 15000, 32, 48),
        new(150, 300, 6500, 11000, 24, 36),
        new(300, 500, 2500, 6500, 15, 25),
        new(500, 700, 700, 2500, 6, 12),
        new(700, 850, 175, 700, 2, 5),
        new(850, 950, 25, 175, 1, 2),
        new(950, 1000, 3, 25, 0, 1),
    ]);

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Prefabs/Dialog/SettingDialog", SettingsTemplate.Build);
        catalog.AddTemplate("Prefabs/Dialog/OtherToHintDialog", OfferTemplates.Hints);
        catalog.AddTemplate("Prefabs/Dialog/NewGameModeDialog", OfferTemplates.NewMode);
        catalog.AddTemplate("Prefabs/Dialog/ShopDialog", ShopTemplate.Build);
        catalog.AddTemplate("Prefabs/Dialog/PlayerRankDialog", RankTemplate.Build);
        catalog.AddTemplate("Prefabs/Dialog/UserMsgDialog", ProfileTemplate.Build<UserMsgDialog>);

        ShopCatalogues.Register(catalog);
        catalog.AddShared("ScriptableObjects/User/AvatarSpriteData", () => Priced(AvatarArt.All, AvatarPrices));
        catalog.AddShared("ScriptableObjects/User/AvatarFrameSpriteData", () => Priced(AvatarFrameArt.All, FramePrices));
        catalog.AddShared(PlayerRankDialog.DataPath, () => RankBands);
        catalog.AddShared(UserNameManager.NamesPath, () => Nicknames.Text);

        catalog.AddSprite("Sprite/GameModeIcon/PipeLine", () => ModeArt.Lines);
        catalog.AddSprite("Sprite/GameModeIcon/Plumber", () => ModeArt.Waterworks);
    }

    static SpriteAndNumsData Priced(IEnumerable<Sprite> pictures, int[] prices) =>
        new([.. pictures.Select((picture, index) => new SpriteAndNums(picture, prices[index]))]);
}
