namespace Quorvel.Content;

/// <summary>The "Home" scene: the logo over the garden, the profile, and the way into each mode.</summary>
static class HomeScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var home = new Home();
        return
        [
            Scenery.Backdrop(SceneParts.Garden),
            Kit.Canvas("HomeCanvas", ScreenOrder.Hud).With(home).Holding(
                SceneParts.Logo().At(0, 490).Scaled(0.9f),
                GameHud.SettingsButton(home),
                ProfileTemplate.HomeCard(home.OnUserMsgBtnClick).Anchored(Anchor.TopRight).At(-320, -128),
                ModeCards.Build().At(0, -310)),
            SceneParts.Dialogs(),
            SceneParts.Covers(),
            SceneParts.Music(),
            DebugTools.Overlay(),
        ];
    }
}
