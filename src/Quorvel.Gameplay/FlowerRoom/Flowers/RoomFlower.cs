namespace Quorvel.Gameplay;

/// <summary>A flower on the rack. It yields oxygen every second and on every tap, grows with its level, and can be carried about.</summary>
public sealed partial class RoomFlower : Component
{
    public const string IdleClip = "RoomFlowerIdle", PlaceClip = "RoomFlowerPlace";
    public const string TapClip = "RoomFlowerOnClick", LevelUpClip = "RoomFlowerLevelUp";

    public Image targetImage1 = null!, potImage = null!;
    public SceneObject flowerTrans = null!, textStartPoint = null!;

    /// <summary>Sways in the breeze. Its name starts with a digit of the kind, so that no two neighbours sway in step.</summary>
    public SceneObject breeze = null!;

    /// <summary>The level-up's effects.</summary>
    public ParticleSystem[] particles = [];

    /// <summary>The puff of each second; the second stands in while the first still plays.</summary>
    public ParticleSystem oxygenEffect1 = null!, oxygenEffect2 = null!;

    FlowerRoomManager manager = null!;
    RoomFlowerData flowerData = null!;
    float timer;

    public RoomFlowerRoot root { get; set; } = null!;

    /// <summary>The kind.</summary>
    public int flowerIdx { get; private set; } = -1;

    public int level { get; private set; } = 1;

    static DataManager Data => DataManager.Instance;

    ClipPlayer Clips => field ??= Object.Get<ClipPlayer>();

    /// <summary>Makes this the flower of a kind, on a place. Null for a kind that does not exist.</summary>
    public RoomFlower? Init(int kind, RoomFlowerRoot place)
    {
        if (FlowerRoomManager.GetFlowerData(kind) is not { } pictures) return null;
        (manager, root, flowerIdx, flowerData) = (place.manager, place, kind, pictures);
        level = Data.GetRoomFlowerLevel(kind);
        breeze.Name = AnimatorSpeedControl.NameFor(kind, breeze.Name);
        SetFlower(level);
        TryChangePot(kind, Data.GetRoomFlowerPotType(kind));
        manager.OnFlowerLevelUp += TryLevelUp;
        manager.OnFlowerPotChange += TryChangePot;
        manager.getAllFlowerOxygen += PropGetOxygen;
        return this;
    }

    public void SetFlower(int shownLevel)
    {
        targetImage1.Sprite = flowerData.sprites[Math.Clamp(shownLevel / LevelsPerStage, 0, flowerData.sprites.Length - 1)];
        targetImage1.SetNativeSize();
        targetImage1.Object.AnchoredPosition = targetImage1.Object.AnchoredPosition with { Y = flowerData.yOffest };
    }

    public void PlaceAnimaPlay() => Clips.Play(PlaceClip);

    public Vector3 GetTextPoint() => textStartPoint.Position;

    public void GetOxygen() => manager.AddOxygen(FlowerRoomManager.GetOnceReward(flowerIdx, level), GetTextPoint());

    /// <summary>The moment in the level-up clip at which the picture changes.</summary>
    public void LevelUpAnimaEvent2() => SetFlower(Data.GetRoomFlowerLevel(flowerIdx));

    protected override void OnEnable()
    {
        HideHold();
        onDown += OnDown2;
        onUp += OnUp2;
    }

    protected override void OnStart() => manager.FingerGuide(Object);

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        if (timer < FlowerRoomManager.addOxygenCD) return;
        timer = 0;
        Breathe();
        (oxygenEffect1.IsPlaying ? oxygenEffect2 : oxygenEffect1).Play();
    }

    // A flower is only ever disabled by being removed, and from that moment it must hear nothing more.
    protected override void OnDisable()
    {
        onDown -= OnDown2;
        onUp -= OnUp2;
        if (flowerIdx < 0) return;
        manager.OnFlowerLevelUp -= TryLevelUp;
        manager.OnFlowerPotChange -= TryChangePot;
        manager.getAllFlowerOxygen -= PropGetOxygen;
    }

    void Breathe()
    {
        if (!Clips.IsPlaying) Clips.Play(IdleClip);
        GetOxygen();
    }

    void PropGetOxygen()
    {
        Breathe();
        manager.Ripple(Object.Position, manager.rippleOffest);
    }

    void Jump()
    {
        flowerTrans.Scale = 1;
        manager.HideFinger();
        // The jump may cut the level-up clip short, before that has changed the picture.
        if (Clips is { IsPlaying: true, Current.Name: LevelUpClip }) LevelUpAnimaEvent2();
        Clips.Play(TapClip);
    }

    void TryLevelUp(int kind, int added)
    {
        if (kind != flowerIdx) return;
        var saved = Data.GetRoomFlowerLevel(kind);
        var grows = saved < FlowerRoomManager.maxRoomFlowerLevel && saved / LevelsPerStage > level / LevelsPerStage;
        level = saved;
        FlowerRoomManager.FocusTo(this);
        if (!grows)
        {
            Jump();
            return;
        }

        foreach (var effect in particles) effect.Play();
        Clips.Play(LevelUpClip);
    }

    void TryChangePot(int kind, int pot)
    {
        if (kind == flowerIdx) potImage.Sprite = manager.PotPicture(pot);
    }
}
