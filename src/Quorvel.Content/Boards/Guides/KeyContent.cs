namespace Quorvel.Content;

/// <summary>The key that lies on the board, and the row of the keys held.</summary>
static class KeyContent
{
    public static void Register(Catalog catalog) => catalog.AddTemplate(QuorvelBlockKey.Path, BoardKey);

    public static SceneObject Row()
    {
        const float Step = 92, Size = 88;
        var slots = Enumerable.Range(-1, QuorvelBlockKeyManager.MostKeys).Select(slot => new Vector2(slot * Step, 0)).ToList();
        var row = new BlockKeys([.. slots.Select(slot => Kit.Picture(KitArt.Key, Size).Named("Key").At(slot).PoppingIn().Inactive())]);
        return Kit.Pill(320, 84, "#14324a78").Named(BlockKeys.Name).Registered().With(row).Tappable(row.OnClick).Clicking()
            .Holding(slots.Select(slot => Kit.Picture(KitArt.KeyEmpty, Size).At(slot)))
            .Holding(slots.Select((_, slot) => row.GetAnimaTargetPos(slot + 1)));
    }

    static SceneObject BoardKey()
    {
        var (arriving, leaving) = (Copy("ShowKey", BoardLayers.Key, out _), Copy("AnimaKey", BoardLayers.FlyingKey, out _));
        var resting = Standing();
        return new SceneObject("Key").Holding(resting, arriving, leaving)
            .With(new QuorvelBlockKey(resting, arriving, leaving) { moveDura = 0.5f, moveEase = Ease.InBack });
    }

    // The key waiting on its cell stands up to face the player, over a shadow that it casts on the cell. The shadow lies flat,
    // so it cannot be the key's child; it swings with the key all the same.
    static SceneObject Standing()
    {
        var shadow = new SpriteRenderer(KitArt.Key, BoardLayers.Key) { Color = "#0c140488" };
        var picture = new SceneObject("Picture").Scaled(1.3f).With(new SpriteRenderer(KitArt.Key, BoardLayers.Key)).Swaying(7, 0.9f);
        picture.With(new SpriteFakeShadow { shadowSprite = shadow, position = new(0.32f, -0.3f), scale = new(1.25f, 0.6f, 1) });
        var swing = new GameObjTransFollower { target = picture, followInUpdate = true, angleFollow = true, angleSpace = PlacementSpace.Self };
        return new SceneObject("MainKey").Holding(
            new SceneObject("Glow").Scaled(1.25f).With(new SpriteRenderer(KitArt.Glow, BoardLayers.Key) { Color = "#fffbd0" }),
            new SceneObject("Shadow").With(shadow, swing),
            new SceneObject("Stand").At(0, 0.1f, -0.5f).With(new LookAtCamera()).Holding(picture));
    }

    static SceneObject Copy(string name, int order, out SceneObject picture) => new SceneObject(name).Holding(
        new SceneObject("Glow").Scaled(1.25f).With(new SpriteRenderer(KitArt.Glow, order) { Color = "#fffbd0" }),
        new SceneObject("Picture").Scaled(1.3f).With(new SpriteRenderer(KitArt.Key, order)).As(out picture));
}
