namespace Quorvel.Gameplay;

/// <summary>Holds the flower of an end cell or of a 2 x 2 flower, and opens and closes it.</summary>
public sealed class FlowerBed(SceneObject end, SpriteRenderer mound, ParticleSystem petals, ParticleSystem particle) : Component
{
    /// <summary>How many varieties each colour has.</summary>
    public const int flowerCount = 6;

    /// <summary>The flag of a flower's animator that opens it.</summary>
    public const string OpenFlag = "isComplete";

    SceneObject? flower;

    public SpriteRenderer center => mound;

    public char completeColor { get; private set; } = WaterColors.NoColor;

    public bool IsOpen { get; private set; }

    public static string PathOf(char color, int variety) => $"Prefabs/Flower/{color}/{variety}";

    /// <summary>Plants a bud of a random variety in place of what grew here before.</summary>
    public void SetFlower(char color)
    {
        flower?.Destroy();
        flower = Assets.Instantiate(PathOf(color, Rng.Range(1, flowerCount + 1)), end);
        (completeColor, IsOpen) = (color, false);
        petals.StartColor = QuorvelBlock.bgDic[color];
    }

    public void SetOpen(bool open)
    {
        if (open == IsOpen) return;
        IsOpen = open;
        flower?.Get<Animator>().SetBool(OpenFlag, open);
        if (!open) return;
        particle.Play();
        GameManager.mainBoardManager?.CompleteCheck();
        AudioManager.Instance?.PlayExAudio(AudioType.Open);
    }
}
