/*
 * Scales the board by the screen's width-to-height ratio, at creation and again through Refit on
 * each screen change, which OnUpdate detects by comparing the size with the last one seen.
 */
namespace Quorvel.Gameplay;

/// <summary>Keeps the line-drawing board within narrow screens, and fits it again whenever the screen changes.</summary>
public sealed class BoardScaleControl(PipeLineBoardManager board) : Component
{
    const float DefaultAspect = 1080f / 1920;

    Vector2 preScreen;

    public static Vector3 GetCurScale(Vector2 screen, float exScale)
    {
        // 900 x 1920 gives 0.469 / 0.5625, so 0.83 of exScale; wider screens stop at exScale, and
        // a zero height skips the division.
        var scale = screen.Y > 0 ? Math.Min(screen.X / screen.Y / DefaultAspect, 1) * exScale : exScale;
        return new(scale, scale, 1);
    }

    protected override void OnCreate()
    {
        preScreen = Screen.Size;
        AutoScale(updateBlock: false);
        ShareEvent.OnScreenChange += Refit;
    }

    protected override void OnUpdate()
    {
        if (Screen.Size != preScreen) ShareEvent.ScreenChange();
        preScreen = Screen.Size;
    }

    protected override void OnDestroy() => ShareEvent.OnScreenChange -= Refit;

    void Refit()
    {
        board.StopStartAnima();
        AutoScale(updateBlock: true);
    }

    void AutoScale(bool updateBlock) => board.SetBoardScale(GetCurScale(Screen.Size, board.exBoardBGScale), updateBlock, updateGuide: true);
}
