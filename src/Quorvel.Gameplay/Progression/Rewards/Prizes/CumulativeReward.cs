/*
 * Shows a flower that is one step further on after a won level and, when that step completes it,
 * opens a prize dialog. Show pots either a room flower or a plain one; both paths hand their
 * before and after pictures to Pot, and after a short delay the growth clip runs, during which
 * ChangeSprite swaps in the later picture. The step is worked out from the won level at each
 * showing, so no growth is stored here. Potting also sets flowerIdx, from which the prize dialog
 * decides whether it can give a new room flower.
 */
namespace Quorvel.Gameplay;

/// <summary>The end dialog's potted flower. It grows a step with each won level, and brings a prize when it is in full bloom.</summary>
public sealed partial class CumulativeReward : Component
{
    public const int flowerCount = 3, PlainSteps = 10;
    public const string GrowClip = "EndDialogFlower2", IdleClip = "EndDialogFlowerIdle";

    const int HighestLevel = 10000, LastYoungStep = 2;
    const float GrowDelay = 0.4f, PrizeDelay = 1.5f;

    public Image targetImage = null!, targetPotImage = null!;
    public ClipPlayer anima = null!;
    public SceneObject isolationLayer = null!;
    public ParticleSystem shinyStar = null!;
    public ParticleSystem? particle1, leafs, openEffect;

    /// <summary>The flower makes room for the multiplier bar when that is shown.</summary>
    public SceneObject sliderRewardObj = null!, bgAndFlowerAndCoin = null!;

    public Vector2 haveSliderPos, noHaveSliderPos;

    Sprite? targetSprite;

    /// <summary>The flower room's kind that is growing; null when it is one of the plain flowers.</summary>
    int? flowerIdx;

    public static string FlowerPath(int kind) => $"ScriptableObjects/CumulativeReward/Flowers/RoomFlowerData{kind}";

    public static string PlainFlowerPath(int picture, int step) => $"Sprite/CumulativeReward/{picture}/flower{picture + 1}_{step}";

    public static string PlainPotPath(int picture) => $"Sprite/CumulativeReward/{picture}/Pot";

    public void Show()
    {
        // Drops a growth or prize still waiting from an earlier call, which would otherwise fire
        // into this showing.
        StopRoutines();
        dialog.SetActive(false);
        bgAndFlowerAndCoin.AnchoredPosition = sliderRewardObj.ActiveInHierarchy ? haveSliderPos : noHaveSliderPos;
        particle1?.Play();
        leafs?.Play();

        // The lower bound keeps level - 1 from going negative, since the picture and step are
        // taken from it by division and remainder.
        var level = Math.Clamp(EndDialog.WonLevel, 1, HighestLevel);
        var growsForRoom = GameManager.gameMode == GameMode.Quorvel && Strategy.haveFlowerRoom;
        var shouldGetReward = growsForRoom ? PotRoomFlower(level) : PotPlainFlower(level);
        ShapeSparkle(isYoung: (level - 1) % PlainSteps <= LastYoungStep);
        anima[GrowClip].Sample(0);
        this.DelayPlay(Grow, GrowDelay);
        // Taps are blocked from here through the wait for the prize; ShowRewardDialog lifts the
        // layer once its panel has finished opening.
        isolationLayer.SetActive(shouldGetReward);
        if (shouldGetReward) this.DelayPlay(ShowRewardDialog, PrizeDelay);
    }

    public void ClearSinyStar()
    {
        shinyStar.Stop();
        shinyStar.Clear();
    }

    /// <summary>The moment of the growth animation at which the next picture appears.</summary>
    public void ChangeSprite()
    {
        ShowPlant(targetSprite);
        shinyStar.Play();
    }

    public void OpenEffectPlay() => openEffect?.Play();

    void Grow()
    {
        anima.Play(GrowClip);
        anima.PlayQueued(IdleClip);
    }

    /// <returns>Whether this step ends in full bloom.</returns>
    bool PotPlainFlower(int level)
    {
        static SpriteRenderer Load(string path) => MyResources.LoadComponent<SpriteRenderer>(path)!;

        // Level 10 gives picture 0, step 9, the last step, going from image 9 to 10; level 11
        // starts picture 1 at step 0, and level 31 returns to picture 0.
        var (picture, step) = ((level - 1) / PlainSteps % flowerCount, (level - 1) % PlainSteps);
        var (before, after) = (Load(PlainFlowerPath(picture, step)), Load(PlainFlowerPath(picture, step + 1)));
        flowerIdx = null;
        Pot(before.Sprite, after.Sprite, Load(PlainPotPath(picture)).Sprite, before.Object.LocalPosition.Y);
        return step == PlainSteps - 1;
    }

    /// <returns>Whether this step ends in full bloom.</returns>
    bool PotRoomFlower(int level)
    {
        var (kind, step) = FlowerRoomManager.GetFlowerGroup(level);
        var (sprites, height) = Assets.Load<RoomFlowerData>(FlowerPath(kind));
        flowerIdx = kind;
        Pot(sprites[step], sprites[step + 1], pot: sprites[^1], height);
        // The last sprite is the pot, so with six sprites the plant uses 0 to 4, and the final
        // step is 3, which grows sprite 3 into 4.
        return step == sprites.Length - 3;
    }

    void Pot(Sprite? before, Sprite? after, Sprite? pot, float height)
    {
        (targetSprite, targetPotImage.Sprite) = (after, pot);
        targetImage.Object.AnchoredPosition = new(0, height);
        ShowPlant(before);
        if (after is not null) Screen.Prepare(after);
    }

    void ShowPlant(Sprite? plant) => (targetImage.Sprite, targetImage.Object.Size) = (plant, plant?.Size ?? default);

    void ShapeSparkle(bool isYoung) => (shinyStar.Direction, shinyStar.ShapeSize, shinyStar.Rate) =
        isYoung ? (new Spread(0, 180), new Vector2(300), 3) : (new(0, 360), new(400), 5);
}
