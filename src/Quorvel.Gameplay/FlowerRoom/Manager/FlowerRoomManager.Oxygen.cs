namespace Quorvel.Gameplay;

// The balances, and every gain of oxygen with its floating number.
public sealed partial class FlowerRoomManager
{
    const int PooledAtStart = 5, PoolCapacity = 20;

    /// <summary>About the price of the first level-up.</summary>
    const float ShopBadgeOxygen = 35;

    public Label oxygenText = null!, coinText = null!;
    public Sprite oxygenIcon = null!, coinIcon = null!;
    public SceneObject textPoolRoot = null!, ripplePoolRoot = null!;
    public ParticleSystem rainEffect = null!, starEffect = null!, oxygenEffect = null!;

    /// <summary>How the floating numbers rise.</summary>
    public Curve textSpeedCurve = null!;
    public float speed = 1;

    /// <summary>How far from a flower the ripples of the auto-collect prop may appear.</summary>
    public Vector2 rippleOffest;

    GameObjectPool<MoveText> moveTextPool = null!;
    GameObjectPool<FlowerRoomRipple> ripplePool = null!;

    public event Action? OnOxygenUpdate;

    /// <summary>Makes every placed flower yield once.</summary>
    public event Action? getAllFlowerOxygen;

    /// <summary>The multiplier of the flowers' income.</summary>
    public float getOyxgenExReward { get; set; } = 1;

    public float curOxygen => Data.GetOxygen();

    /// <summary>Adds a flower's income, which the multiplier applies to.</summary>
    public void AddOxygen(float amount, Vector3 position) => GetOxygen(amount * getOyxgenExReward, position);

    /// <summary>Adds a reward as it is.</summary>
    public void GetOxygen(float amount, Vector3 position)
    {
        var fanPlace = 0;
        moveTextPool.TraversePool(earlier => fanPlace = Math.Max(fanPlace, earlier.FanPlaceAfter(position)));
        moveTextPool.Get().Show(GetFormatNumber(Data.TryAddOxygen(amount)), position, speed, fanPlace);
        UpdateOxygenText();
    }

    /// <summary>Adds a dialog's reward in a burst of bubbles.</summary>
    public void CollectReward(float amount)
    {
        GetOxygen(amount, oxygenEffect.Object.Position);
        oxygenEffect.Play();
    }

    public void CollectFromAllFlowers() => getAllFlowerOxygen?.Invoke();

    public void UpdateOxygenText()
    {
        oxygenText.Text = GetFormatNumber(curOxygen);
        OnOxygenUpdate?.Invoke();
    }

    public void UpdateCoinNum() => coinText.Text = Data.GetCoin().ToString();

    public void TestSetOxygen(int value)
    {
        Data.TestSetOxygen(value);
        UpdateOxygenText();
    }

    /// <summary>Shows a ripple at a world position, or anywhere within a range of design units around it.</summary>
    public void Ripple(Vector3 position, Vector2 range = default)
    {
        var stray = new Vector2(Rng.Range(-range.X, range.X), Rng.Range(-range.Y, range.Y));
        var ripple = ripplePool.Get();
        ripple.Object.Position = position;
        ripple.Object.AnchoredPosition += stray;
        ripple.Show();
    }

    static void CheckShopMsgPoint(float old, float now)
    {
        if (old < ShopBadgeOxygen && now >= ShopBadgeOxygen) UIMsgManager.Instance.SetMsgState(MsgType.FlowerRoomShop, true);
    }

    static void OfferOfflineRevenue()
    {
        if (!Data.GetFlowerRoomLastQuitTime(out var lastQuit)) return;
        Data.SetFlowerRoomLastQuitTime(Clock.Now);
        var rate = Kinds.Where(IsPlaced).Sum(kind => GetOnceReward(kind, Data.GetRoomFlowerLevel(kind)));
        var revenue = GetOfflineRevenue(Clock.Now - lastQuit, rate);
        if (revenue <= 1) return;
        ((FlowerRoomOfflineRevenueDialog)DialogManager.Instance.Show2(DialogType.FlowerRoomOfflineRevenue)).ShowOxygen(revenue);
    }

    void BuildPools()
    {
        moveTextPool = new(RoomNames.MoveTextTemplate, text => text.Init(textSpeedCurve, speed), textPoolRoot, PooledAtStart, PoolCapacity);
        ripplePool = new(RoomNames.RippleTemplate, ripplePoolRoot, PooledAtStart, PoolCapacity);
    }
}
