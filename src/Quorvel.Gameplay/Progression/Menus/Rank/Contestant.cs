namespace Quorvel.Gameplay;

/// <summary>Somebody on the rank list.</summary>
public sealed record Contestant(string Name, Sprite? Avatar, Sprite? Frame)
{
    const int LargestSeed = 99999;

    public static Contestant Player
    {
        get
        {
            var user = DataManager.Instance.user;
            return new(user.UserName(), Avatars.ElementAtOrDefault(user.CurAvatar())?.sprite, Frames.ElementAtOrDefault(user.CurFrame())?.sprite);
        }
    }

    static SpriteAndNums[] Avatars => SpriteManager.user.avatarData.asset?.datas ?? [];

    static SpriteAndNums[] Frames => SpriteManager.user.frameData.asset?.datas ?? [];

    /// <summary>Opponents are not saved: each is drawn from its rank alone, and so is always the same.</summary>
    public static Contestant Opponent(int rank)
    {
        var seed = new SeededRandom(rank).Pick(1, LargestSeed);
        var (names, looks) = (UserNameManager.Instance, new SeededRandom(seed));
        return new(names[seed % names.nameCount], Draw(Avatars), Draw(Frames));

        Sprite? Draw(SpriteAndNums[] pictures) => pictures.ElementAtOrDefault(looks.Pick(0, pictures.Length - 1))?.sprite;
    }
}
