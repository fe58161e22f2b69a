namespace Quorvel.Content;

/// <summary>The pieces that several menus share.</summary>
static class MenuKit
{
    /// <summary>A panel under a coin counter that follows the balance. It stands a little low, to leave the counter room.</summary>
    public static SceneObject Counter<T>(float width, float height, Func<T, IEnumerable<SceneObject?>> content) where T : Dialog, new() =>
        RewardKit.Dialog<T>((dialog, coins, _) =>
        {
            dialog.dialog.With(new CoinNum { numText = coins })
                .Holding(Kit.Panel(width, height).Named("Card").At(0, -70).Holding(content(dialog)).Holding(Kit.CloseButton(dialog.Hide)));
        });

    /// <summary>An avatar in its frame.</summary>
    public static SceneObject Portrait(float size, out Image avatar, out Image frame) => new SceneObject("Portrait").Sized(size, size)
        .Holding(Kit.Picture(AvatarArt.All[0], size, out avatar), Kit.Picture(AvatarFrameArt.All[0], size, out frame));

    /// <summary>A player's name on one line.</summary>
    public static SceneObject Name(TextStyle style, float width, out Label label)
    {
        var line = Kit.Label("", style, out label, width).Named("Name");
        // Sixteen wide letters must fit as well, even below the size that other words keep.
        (label.Wrap, label.MinFontSize) = (false, width / 18);
        return line;
    }

    /// <summary>The green seal on the corner of a chosen card.</summary>
    public static SceneObject Tick(float size) =>
        Kit.Picture(KitArt.Done, size).Named("CheckMark").Anchored(Anchor.TopRight).At(-size * 0.42f, -size * 0.42f);

    /// <summary>A thin track whose thumb shows how far a list is scrolled.</summary>
    public static SceneObject ScrollBar(float height, out Slider slider)
    {
        const float Width = 12, Thumb = 130;
        var thumb = Kit.Pill(Thumb, Width, Palette.Wood).Turned(90);
        slider = new() { Handle = thumb, From = Anchor.Bottom, To = Anchor.Top, Value = 1 };
        return new SceneObject("ScrollBar").Sized(Width, height - Thumb).With(slider)
            .Holding(Kit.Pill(height, Width, "#7c442030").Turned(90), thumb);
    }
}
