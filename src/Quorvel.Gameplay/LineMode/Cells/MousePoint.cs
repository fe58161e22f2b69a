namespace Quorvel.Gameplay;

/// <summary>The halo under the finger, and the pulse that shows which end cell a line is heading for.</summary>
/// <param name="marker">Sits on this component's object.</param>
public sealed class MousePoint(SpriteRenderer marker, SpriteRenderer pulse) : Component
{
    const float ColorFade = 0.6f;
    const float ShowSeconds = 0.15f;
    const float PulseGrowSeconds = 0.25f, PulseFadeSeconds = 0.4f;
    const float PulseEndScale = 1.3f;

    /// <summary>Keeps both in proportion to the cells, yet large enough to show round a fingertip.</summary>
    public void Fit(float cellSide, float boardSide) => marker.Size = pulse.Size = new(Math.Max(cellSide * 1.45f, boardSide / 6));

    public void Show(PipeLineLineColor color) => Show(Tint(color));

    /// <summary>For a touch that draws nothing.</summary>
    public void Show() => Show(ColorConfigClass.BlockBGMousePointColor);

    public void Hide()
    {
        Object.KillTweens();
        Object.TweenScale(0, ShowSeconds);
    }

    public void Move() => Object.Position = HelpsFunction.PointerOnBoard with { Z = 0 };

    public void ExShow(Block cell, PipeLineLineColor color)
    {
        pulse.KillTweens();
        pulse.Object.KillTweens();
        (pulse.Color, pulse.Object.Position, pulse.Object.Scale) = (Tint(color), cell.Object.Position, 0);
        pulse.Object.TweenScale(1, PulseGrowSeconds).OnComplete(() =>
        {
            pulse.Object.TweenScale(PulseEndScale, PulseFadeSeconds);
            pulse.TweenColor(ColorConfigClass.None, PulseFadeSeconds);
        });
    }

    protected override void OnCreate() => marker.Color = pulse.Color = ColorConfigClass.None;

    static Color Tint(PipeLineLineColor color) => ColorConfigClass.GetActiveBlockBGColor(color).WithAlpha(ColorFade);

    void Show(Color color)
    {
        Object.KillTweens();
        (marker.Color, Object.Scale) = (color, 0);
        Object.TweenScale(1, ShowSeconds);
    }
}
