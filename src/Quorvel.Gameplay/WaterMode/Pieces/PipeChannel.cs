namespace Quorvel.Gameplay;

/// <summary>
/// One glass tube of a piece, and the water that is seen to run through it. Its mouth is at the top of its own object; from
/// there it runs straight down, or bends round to the right.
/// </summary>
/// <param name="mouth">The piece's opening at the mouth.</param>
public sealed class PipeChannel(int mouth, bool isCurved, float length = PipeModeBoardManager.pipeLength) : Component
{
    const float BubbleSpeed = 2.6f, BubbleSway = 0.11f;

    static readonly Fill RoundFromMouth = new(Anchor.TopRight, 180, 90), RoundToMouth = new(Anchor.TopRight, 270, -90);

    public SpriteRenderer water = null!, pipeSprite = null!;
    public SceneObject[] bubbles = [];

    bool isFromMouth;

    public int Mouth => mouth;

    /// <summary>Lets water in at one end; it reaches the other after the given time.</summary>
    public void Run(PipeModeWaterColor color, bool fromMouth, float seconds)
    {
        Drain();
        var look = PipeModeColorData.Shared.GetData(color);
        isFromMouth = fromMouth;
        water.Sprite = isCurved ? look.CurvedSprite : look.StraightSprite;
        water.Fill = isCurved ? (fromMouth ? RoundFromMouth : RoundToMouth) : (fromMouth ? Fill.FromTop : Fill.FromBottom);
        Tween.Value(this, 0, 1, seconds, filled => water.FillAmount = filled).Eased(Ease.Linear);
    }

    public void Drain()
    {
        this.KillTweens();
        water.FillAmount = 0;
        bubbles.SetActive(false);
    }

    public void ShowHint(bool isHinted)
    {
        var looks = PipeModeColorData.Shared;
        pipeSprite.Sprite = isCurved
            ? (isHinted ? looks.hintCurvedSprite : looks.defaultCurvedSprite)
            : (isHinted ? looks.hintStraightSprite : looks.defaultStraightSprite);
    }

    protected override void OnUpdate()
    {
        if (water.FillAmount == 0) return;
        for (var i = 0; i < bubbles.Length; i++)
        {
            var travelled = Maths.Repeat((float)Clock.Time * BubbleSpeed / length + (float)i / bubbles.Length, 1);
            bubbles[i].SetActive(travelled < water.FillAmount);
            var sway = BubbleSway * MathF.Sin(travelled * 5 + i * 2.4f);
            bubbles[i].AnchoredPosition = PointAt(isFromMouth ? travelled : 1 - travelled, sway);
        }
    }

    /// <param name="along">From 0 at the mouth to 1 at the far end.</param>
    Vector2 PointAt(float along, float aside) => isCurved
        ? new Vector2(length / 2) + Shape.Polar(180 + 90 * along, length / 2 + aside)
        : new(aside, length * (0.5f - along));
}
