/*
 * Builds the grid of mode cards from one table. Build turns the table into positions, and Card
 * picks the variant: an ordinary card that opens at a level, or an experiment's card with its own
 * button component. The variants share Face for the picture and name and Best for the level pill,
 * and where a lock is needed Padlock lays a veil over the same places.
 */
namespace Quorvel.Content;

/// <summary>The home screen's four cards, one for each mode.</summary>
static class ModeCards
{
    /// <summary>
    /// The picture ends at 48 - 155 = -107 and the name plate begins at -182 + 64 = -118, so 11
    /// units part them. The plate's foot is 4 above the card's.
    /// </summary>
    const float Width = 456, Height = 500, PictureSide = 310, PictureY = 48, NameWidth = 416, NameHeight = 128, NameY = -182;

    /// <summary>
    /// The order here is the order on screen, left to right and then down. UnlockLevel is read only
    /// by LevelCard, so it has no effect on a card that an experiment has taken over.
    /// </summary>
    static readonly Mode[] Modes =
    [
        new(GameMode.Quorvel, "Main", Tone.Green, ThemePreview.PathOf("Grass"), UnlockLevel: 1),
        new(GameMode.PipeLine, "Start2", Tone.Purple, "Sprite/GameModeIcon/PipeLine", UnlockLevel: 4),
        new(GameMode.Moving, "Move0", Tone.Amber, SlidingContent.ModeIconPath, UnlockLevel: 8),
        new(GameMode.Plumber, "Waterworks", Tone.Blue, "Sprite/GameModeIcon/Plumber", UnlockLevel: 12),
    ];

    /// <summary>
    /// Integer division gives the row and the remainder the column. Index 3 lands at x 0.5 × 496 =
    /// 248 and y -0.5 × 546 = -273, the lower right.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Modes").Holding(Modes.Select((mode, index) =>
        Card(mode).Named($"{mode.Kind}Btn").At((index % 2 - 0.5f) * (Width + 40), (0.5f - index / 2) * (Height + 46))));

    // Two experiments bring a button of their own, with their own rule for when the mode opens.
    static SceneObject Card(Mode mode) => mode.Kind switch
    {
        GameMode.PipeLine when InLineExperiment => LineExperimentCard(mode),
        GameMode.Moving when InSlidingExperiment => Face(mode).With(new MovingModeBtn()).Holding(Best(mode.Kind, out _)),
        _ => LevelCard(mode),
    };

    static bool InSlidingExperiment => Strategy.Test2_3Type == Strategy.Test_2_3Type.A_MoveMode;

    /// <summary>
    /// The sliding experiment brings the line experiment's card with it, so both special cards can
    /// appear together.
    /// </summary>
    static bool InLineExperiment => InSlidingExperiment
        || Strategy.TestPipeLineModeType is Strategy.TestPipeLineMode_Type.Line_Free or Strategy.TestPipeLineMode_Type.Line_Lv15;

    static SceneObject LevelCard(Mode mode)
    {
        var best = Best(mode.Kind, out var level);
        var padlock = Padlock(
            Kit.InlineText("LEVEL", TextStyle.On(Tone.Grey).Sized(50), 240),
            Kit.InlineLabel($"{mode.UnlockLevel}", TextStyle.On(Tone.Grey).Sized(50), out _)).Tappable(null).AsButton(out var locked);
        // The lock has no action of its own, so it must not shrink under a finger as if it had
        // one.
        locked.PressedScale = 1;
        return Face(mode).Holding(padlock, best)
            .With(new GameHomeModeSelectBtn(mode.Kind, locked, level) { unLockLevel = mode.UnlockLevel });
    }

    static SceneObject LineExperimentCard(Mode mode)
    {
        // The padlock has to exist before the button component that takes it, and the component
        // before Face, which needs its click handler. The lock shows the mode's name here instead
        // of a level.
        var button = new PipeLineModeBtn(Padlock(Kit.InlineText(mode.NameKey, TextStyle.On(Tone.Grey), 320)).As(out var padlock));
        return Face(mode, button.OnPipeLineBtnClick).Holding(padlock, Best(mode.Kind, out _)).With(button);
    }

    /// <summary>The pill that names the level a mode has reached, on every card alike.</summary>
    static SceneObject Best(GameMode mode, out GetGameModeLevel level) =>
        Kit.Pill(230, 62, Palette.WoodDark).Named("Best").Anchored(Anchor.Top).At(0, -10)
            .Holding(Kit.Label("", new(38, Palette.CreamLight), out var words, 196))
            .With(level = new GetGameModeLevel(words, mode)
            {
                onEnable = true,
                useFormat = true,
                useFuncFormat = true,
                funcFormat = () => $"{GameText.Best} {{0}}",
            });

    /// <summary>
    /// The panel itself is the button, and the name plate is only a label on it, so the plate gets
    /// no action.
    /// </summary>
    static SceneObject Face(Mode mode, Action? clicked = null) =>
        Kit.Panel(Width, Height).With(new Button(clicked) { PressedScale = 0.96f }).Holding(
            Kit.Picture(Assets.Sprite(mode.Picture), PictureSide).At(0, PictureY),
            Kit.Button(mode.Tone, mode.NameKey, null, Icon.Play, NameWidth, NameHeight).Named("Name").At(0, NameY).AsLabelOnly());

    /// <summary>
    /// The veil and the grey plate repeat the size and place of the picture and name in Face, so
    /// they cover them exactly. Both read the same constants, and changes belong there.
    /// </summary>
    static SceneObject Padlock(params IEnumerable<SceneObject> words) => new SceneObject("Lock").Stretched().Holding(
        new SceneObject("Veil").Sized(PictureSide, PictureSide).At(0, PictureY)
            .With(new Image(KitArt.RoundedBox) { Color = "#2a1c1270", BorderScale = 0.7f }),
        Kit.Picture(KitArt.Padlock, 170).At(0, PictureY),
        Kit.Button(Tone.Grey, NameWidth, NameHeight, null, words).At(0, NameY).AsLabelOnly());

    sealed record Mode(GameMode Kind, string NameKey, Tone Tone, string Picture, int UnlockLevel);
}
