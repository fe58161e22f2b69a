namespace Quorvel.Content;

/// <summary>The "Game" scene, which all modes share. Its <see cref="GameManager"/> keeps one mode's board and drops the others.</summary>
static class GameScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var game = new Game();
        var (background, hud) = (Scenery.GameBackground(), GameHud.Build(game));
        List<GamePlayMode> modes =
        [
            GridScene.Mode(GameMode.Quorvel, new QuorvelBoardManager { blockStartAnimaTime = 0.5f, blockAnimaDelay = 0.1f, hintGuideDelay = 15 },
                background, hud),
            LineScene.Mode(background, hud),
            SlidingContent.Mode(background, hud),
            WaterScene.Mode(game, background),
        ];

        return
        [
            new SceneObject("Camera").With(new Camera(), new CameraDisdanceControl()),
            background,
            .. modes.Select(mode => mode.managerObj),
            Kit.Canvas(ShareKey.GameCanvas, ScreenOrder.Hud).Registered().With(new CanvasGroup())
                .Holding(modes.Select(mode => mode.uiLayer.Inactive()).Distinct()),
            SceneParts.Dialogs(behind: Kit.Fireworks()),
            SceneParts.Covers(),
            SceneParts.Music(),
            DebugTools.Overlay(),
            // Last, so that everything a board may call on has been created when it wakes.
            new SceneObject(nameof(Game)).With(game, new GameManager(modes)),
        ];
    }
}
