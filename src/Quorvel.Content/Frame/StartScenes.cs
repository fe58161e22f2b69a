/*
 * Builds the object lists of the boot, splash and loading scenes. Boot and Splash also carry a
 * PictureWarmUp, which prepares the larger pictures of the splash and of the first level when its
 * scene starts. Splash creates its components first and lets the object tree fill in their fields,
 * while Loading opens its flowers through a timed list.
 */
namespace Quorvel.Content;

/// <summary>The scenes that the player only passes through: boot, splash and loading.</summary>
static class StartScenes
{
    const float BarWidth = 760, BarLine = -470;

    static readonly Color Sky = "#8fd3f4";

    /// <summary>Plain sky, so that the first frame waits for no picture.</summary>
    public static IEnumerable<SceneObject> Boot() =>
    [
        Kit.Canvas("Boot").With(new Image { Color = Sky }, new LoadSenceTransition()),
        ServicesContent.Resident(),
        new SceneObject("Pictures").With(new PictureWarmUp(SplashPictures)),
    ];

    public static IEnumerable<SceneObject> Splash()
    {
        // Both components must exist before the tree, whose out arguments write into their fields.
        // With attaches them before Holding's arguments are evaluated, so slider and loadFlower
        // are still unset at that moment.
        var bar = new LoadScene();
        var splash = new Splash { loadScene = bar };
        return
        [
            Scenery.Backdrop(SceneParts.Garden),
            Kit.Canvas("Splash", ScreenOrder.Hud).As(out splash.bg).With(splash, bar).Holding(
                SceneParts.Logo().At(0, 400),
                Kit.ProgressBar(BarWidth, 76, out bar.slider, Tone.Blue).At(-24, BarLine).Holding(
                    Kit.Picture(Assets.Sprite(BloomSprites.Bud('R')), 190).Named("Bud").At(BarWidth / 2, 0),
                    Bloom('R', 230).Named("Flower").At(BarWidth / 2, 0).Scaled(0).As(out bar.loadFlower)),
                LoadingText().At(0, BarLine - 110)),
            new SceneObject("Pictures").With(new PictureWarmUp(FirstLevelPictures)),
        ];
    }

    public static IEnumerable<SceneObject> Loading() =>
    [
        Scenery.Backdrop(SceneParts.Garden),
        Kit.Canvas("Loading", ScreenOrder.Hud).With(new LoadingScene()).Holding(
            Image.Of(LogoArt.Logo, "Logo").At(0, 240).Scaled(0.72f),
            LoadingFlowers().At(0, -190),
            LoadingText().At(0, -340)),
    ];

    // Three buds open one after another, then close together and start again, for as long as the loading lasts.
    static SceneObject LoadingFlowers()
    {
        // The indices 0, 1 and 2 give x = -180, 0 and 180. ToArray matters: buds is read twice,
        // and a lazy query would hang the blooms on other buds than those in the scene.
        var buds = "RYB".Select((color, i) => new SceneObject($"Bud{color}").At((i - 1) * 180, 0).Bobbing(22, 0.2f + i * 0.05f)
            .Holding(Kit.Picture(Assets.Sprite(BloomSprites.Bud(color)), 130))).ToArray();
        // Each bloom becomes a child of its bud, so it bobs along with it, and starts inactive
        // until its turn in the list.
        var blooms = buds.Select((bud, i) => Bloom("RYB"[i], 170).PoppingIn().Inactive().Do(bloom => bud.Holding(bloom))).ToArray();
        return new SceneObject("Flowers").Holding(buds).With(new SetGameObjActiveInOrder { items = blooms, delay = 0.22f, loopDelay = 0.4f });
    }

    static SceneObject Bloom(char color, float size) => Kit.Picture(Assets.Sprite(BloomSprites.Whole(color, 1)), size);

    static SceneObject LoadingText() => Kit.Text("Loading", TextStyle.On(Tone.Green), 700);

    static IEnumerable<Sprite?> SplashPictures() => [SpriteManager.Common.GetBGSprite(SceneParts.Garden), LogoArt.Logo];

    /// <summary>
    /// Passed as a function, so the current theme is read when the warm-up starts, not when the
    /// scene is listed. A theme without data adds no cells, but the background and board are still
    /// prepared.
    /// </summary>
    static IEnumerable<Sprite?> FirstLevelPictures()
    {
        var theme = DataManager.Instance.GetCurItem(ItemType.Theme);
        var cells = SpriteManager.Quorvel.GetData(theme)?.datas.Select(cell => cell.sprite) ?? [];
        return [SpriteManager.Common.GetCurBGSprite(), SpriteManager.BlockBoard.GetSprite(theme), .. cells];
    }

    /// <summary>Has the next scene's pictures rasterised in the background.</summary>
    sealed class PictureWarmUp(Func<IEnumerable<Sprite?>> pictures) : Component
    {
        protected override void OnStart()
        {
            foreach (var picture in pictures()) Screen.Prepare(picture);
        }
    }
}
