namespace Quorvel.Content;

/// <summary>The layers that several scenes have in common.</summary>
static class SceneParts
{
    public const string Garden = "Forest";

    /// <summary>The canvas of the dialogs, which every scene that shows one has.</summary>
    public const string DialogsCanvas = "Dialogs";

    /// <summary>The dialog manager with its mask and roots; <paramref name="behind"/> lies between the mask and the dialogs.</summary>
    public static SceneObject Dialogs(SceneObject? behind = null)
    {
        var manager = new DialogManager();
        return Kit.Canvas(DialogsCanvas, ScreenOrder.Dialogs).With(manager).Holding(
            Kit.Shade(0, out manager.DialogMask).Named("DialogMask").Inactive(),
            behind,
            new SceneObject("DialogRoot").Stretched().As(out manager.DialogRoot),
            new SceneObject("TextPromptRoot").Stretched().With(new Canvas(ScreenOrder.Toast)).As(out manager.TextPromptRoot));
    }

    /// <summary>What can hide or shield the whole scene; all of it starts out of the way.</summary>
    public static SceneObject Covers() => Kit.Canvas("Covers", ScreenOrder.Covers).Holding(
        new SceneObject(ShareKey.GameSceneMask).Stretched().With(new Image { Color = Color.Clear }).Registered(),
        new SceneObject(nameof(UIShield)).Stretched().With(new HitArea(), new UIShield()),
        new SceneObject(ShareKey.OpenAdMask).Stretched().Scaled(0).With(new Image { CatchesTaps = true }).Registered());

    /// <summary>Asks for the music when the scene starts. The first scene to ask places the player; later ones find it playing.</summary>
    public static SceneObject Music() => new SceneObject("Music").With(new MusicCue());

    /// <summary>The logo in a sunburst, with sparkles. It drops in from above.</summary>
    public static SceneObject Logo() => new SceneObject("Logo").Sized(LogoArt.Logo.Size.X, LogoArt.Logo.Size.Y).With(new LogoDown())
        .Holding(Kit.Rays(1150, Palette.Shine(0.55f)), Image.Of(LogoArt.Logo, "Picture"), Kit.Sparkles(900, 420));

    sealed class MusicCue : Component
    {
        protected override void OnStart() =>
            (BGMControl.Existing ?? Assets.Instantiate(BGMControl.TemplatePath).Get<BGMControl>()).TryPlayBGM();
    }
}
