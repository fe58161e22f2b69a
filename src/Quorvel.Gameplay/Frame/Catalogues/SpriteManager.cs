namespace Quorvel.Gameplay;

/// <summary>Finds the pictures that depend on the player's choices: theme, background, avatar and frame.</summary>
public static class SpriteManager
{
    const int ThemeExperiment = 3;

    static readonly PerLaunch<User> profilePictures = new(() => new());

    public static User user => profilePictures.Value;

    // Players in the theme experiment own variants such as "Grass2", which fall back to what they are a variant of.
    static T? FindVariant<T>(string folder, string name) where T : class =>
        Assets.TryLoad<T>(folder + name)
        ?? (Strategy.Strategy2_9.StrategyTest_2_9 == ThemeExperiment ? Assets.TryLoad<T>(folder + name[..^1]) : null);

    /// <summary>The ground under the cells of the classic and sliding boards.</summary>
    public static class BlockBoard
    {
        public static Sprite? GetSprite(string themeName) =>
            Assets.TryLoad<SpritesByNameDicData>("ScriptableObjects/BlockBoard/" + (Strategy.Test2_4ThemeReplace ? "2" : "1"))
                ?.GetSprite(themeName);
    }

    /// <summary>The full-screen backgrounds.</summary>
    public static class Common
    {
        const string Folder = "Sprite/BackGround/";

        public static Sprite? GetCurBGSprite() => FindVariant<Sprite>(Folder, DataManager.Instance.GetCurItem(ItemType.BG));

        public static Sprite? GetBGSprite(string bgName) => Assets.TryLoad<Sprite>(Folder + bgName);
    }

    /// <summary>The pictures of the line-drawing board.</summary>
    public static class PipeLine
    {
        // A drag asks for these many times a frame; the table spares it building the paths again.
        static readonly PerLaunch<Dictionary<BlockSpriteKey, Sprite>> blockSpriteDic = new(() => []);

        public static Sprite GetBlockSprite(PipeLineTheme theme, BlockType_5 type, PipeLineLineColor color)
        {
            var key = new BlockSpriteKey(theme, type, color);
            var known = blockSpriteDic.Value;
            return known.TryGetValue(key, out var sprite) ? sprite : known[key] = Assets.Load<Sprite>(GetBlockSpritePath(key));
        }

        public static string GetBlockSpritePath(BlockSpriteKey key) => $"Sprite/Block/{key.theme}/{key.color}{(int)key.type}";

        public static Sprite? GetCurBoardSprite() =>
            Assets.TryLoad<Sprite>("Sprite/Board/" + DataManager.Instance.GetCurItem(ItemType.Theme));
    }

    /// <summary>The cells of the classic and sliding boards, by theme.</summary>
    public static class Quorvel
    {
        public static SpritesByNameDicData? GetData(string themeName) =>
            FindVariant<SpritesByNameDicData>("ScriptableObjects/QuorvelBlock/", themeName);
    }

    /// <summary>The avatars and their frames.</summary>
    public sealed class User
    {
        public readonly LazyResourcesAsset<SpriteAndNumsData> avatarData = new("ScriptableObjects/User/AvatarSpriteData");
        public readonly LazyResourcesAsset<SpriteAndNumsData> frameData = new("ScriptableObjects/User/AvatarFrameSpriteData");
    }
}
