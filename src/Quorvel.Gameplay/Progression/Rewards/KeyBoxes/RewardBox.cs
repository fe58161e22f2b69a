namespace Quorvel.Gameplay;

/// <summary>One of the key boxes. Its prize is credited at the tap; the opening and the flight only show it.</summary>
public sealed class RewardBox : Component
{
    public const string SwingClip = "BoxSwingAnima", OpenClip = "BoxOpenAndCoinAnima";

    /// <summary>The closed box, and the glow behind the prize.</summary>
    public SceneObject boxShower = null!, bg = null!;

    public ClipPlayer anima = null!;
    public ParMove coinParMove = null!, hintParMove = null!;
    public ParticleSystem boxOpenEffect = null!;

    /// <summary>The prize's pictures in the order of its kinds.</summary>
    public ChildrenGameObjsActiveControl rewardShower = null!;

    /// <summary>Lifts the prize above the other boxes as it jumps out.</summary>
    public SortingGroup showerOrder = null!;

    public Label coinNumText = null!;
    public Curve bgScaleAnima = new((0, 1), (1, 1));
    public float bgScaleDura = 0.3f;

    BlockKeyRewardDialog dialog = null!;
    CoinPayout coins = null!;
    HintPayout hints = null!;

    public bool isOpen { get; private set; }
    public BoxPrize Prize { get; private set; }

    bool HoldsHints => Prize.Kind == BoxRewardType.Hint;

    public bool TryOpen()
    {
        if (isOpen || dialog.canOpenBox <= 0) return false;
        isOpen = true;
        anima.Play(OpenClip);
        Prize = dialog.OnBoxOpen();
        UpdateRewardNumDisplay();
        if (HoldsHints) hints.Credit(Prize.Amount);
        else coins.Credit(Prize.Amount);
        return true;
    }

    /// <summary>The moment of the opening animation at which the lid flies up.</summary>
    public void OnRewardBoxOpen()
    {
        boxShower.SetActive(false);
        rewardShower.Object.SetActive(true);
        boxOpenEffect.Play();
        showerOrder.SortingOrder = 1;
    }

    public void OnOpenAnimaEnd()
    {
        RewardParPlay();
        this.DelayPlay(Glow, (HoldsHints ? hintParMove : coinParMove).par.Duration);
        showerOrder.SortingOrder = 0;
    }

    protected override void OnCreate()
    {
        dialog = Object.InParents<BlockKeyRewardDialog>()!;
        hints = new(this, hintParMove, dialog.OnFlightEnd);
        coins = new(this, coinParMove, _ => dialog.AddCoinText(coins.Credited / (coinParMove.par.MaxParticles - 1f)), dialog.OnFlightEnd);
    }

    protected override void OnEnable()
    {
        isOpen = false;
        rewardShower.Object.SetActive(false);
        boxShower.SetActive(true);
        bg.KillTweens();
        anima.Play(SwingClip);
    }

    void UpdateRewardNumDisplay()
    {
        rewardShower.OnlySetActiveTrue((int)Prize.Kind);
        coinNumText.Text = $"+{Prize.Amount}";
    }

    void RewardParPlay()
    {
        if (HoldsHints) hints.Fly();
        else coins.Fly();
    }

    void Glow()
    {
        if (bgScaleDura > 0) Tween.Value(bg, 0, 1, bgScaleDura, t => bg.Scale = bgScaleAnima.Evaluate(t)).Eased(Ease.Linear);
    }
}
