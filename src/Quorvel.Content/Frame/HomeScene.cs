namespace Quorvel.Content;

/// <summary>The "Home" scene: the logo over the garden, and the way into the puzzles.</summary>
static class HomeScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var home = new Home();
        SceneObject?[] trees =
        [
            Scenery.Backdrop(SceneParts.Garden),
            Kit.Canvas("HomeCanvas", ScreenOrder.Hud).With(home).Holding(
                SceneParts.Logo().At(0, 420).With(new LogoDown()),
                GameHud.SettingsButton(home),
                Kit.Button(Tone.Green, "Main", home.OnPlayBtnClick, Icon.Play, 640, 170).Named("PlayBtn").At(0, -160),
                LineScene.ModeButton().At(0, -370),
                SceneParts.ForDebugging(Assets.Load<Template>("Prefabs/Debug/LanguagePicker").Build)),
            SceneParts.Dialogs(),
            SceneParts.Covers(),
            SceneParts.ForDebugging(ExperimentPanel.Build),
        ];
        return trees.OfType<SceneObject>();
    }
}
