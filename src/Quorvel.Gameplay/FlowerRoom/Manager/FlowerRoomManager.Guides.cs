namespace Quorvel.Gameplay;

// The first visit: open the shop, place the flower, tap it, open the shop again, level it up.
// Each flag says that a step has been shown or passed, so a player who runs ahead is not led back.
public sealed partial class FlowerRoomManager
{
    const float GuideSpareOxygen = 500;

    public SceneObject ShopGuideObj = null!, PlaceGuideObj = null!, PlaceGuideObj2 = null!, TapGuideObj = null!, LevelupGuideObj = null!;

    SceneObject? finger;
    bool firstIntoFlowerRoom, placeGuide, flowerGuide, flowerGuide2, levelUpGuide, levelUpGuide2;

    /// <summary>While the guides run, the lists offer the first kind only.</summary>
    public bool IsGuiding => firstIntoFlowerRoom && !levelUpGuide2;

    public bool IsGuidingLevelUp => IsGuiding && levelUpGuide;

    public void ShopGuide()
    {
        if (IsGuiding) ShopGuideObj.SetActive(true);
    }

    public void HideShopGuide()
    {
        if (!firstIntoFlowerRoom) return;
        ShopGuideObj.SetActive(false);
        if (!placeGuide) PlaceGuide();
        else if (flowerGuide2) LevelUpGuide();
    }

    public void HidePlaceGuide()
    {
        if (!firstIntoFlowerRoom || flowerGuide) return;
        placeGuide = true;
        ShopGuideObj.SetActive(false);
        PlaceGuideObj.SetActive(false);
        PlaceGuideObj2.SetActive(true);
    }

    /// <summary>Puts the finger on the first flower that comes into the room.</summary>
    public void FingerGuide(SceneObject flower)
    {
        if (!firstIntoFlowerRoom || flowerGuide) return;
        placeGuide = flowerGuide = true;
        PlaceGuideObj.SetActive(false);
        PlaceGuideObj2.SetActive(false);
        TapGuideObj.SetActive(true);
        finger = Assets.Instantiate(RoomNames.FingerTemplate, flower);
    }

    public void HideFinger()
    {
        if (!flowerGuide || flowerGuide2) return;
        flowerGuide2 = true;
        finger?.Destroy();
        TapGuideObj.SetActive(false);
        ShopGuide();
    }

    public void HideLevelUpGuide()
    {
        if (!levelUpGuide) return;
        levelUpGuide2 = true;
        LevelupGuideObj.SetActive(false);
    }

    void PlaceGuide()
    {
        placeGuide = true;
        PlaceGuideObj.SetActive(true);
    }

    void LevelUpGuide()
    {
        if (levelUpGuide) return;
        levelUpGuide = true;
        levelUpGuide2 = Data.GetRoomFlowerLevel(0) > RoomFlower.LevelsPerStage;
        if (levelUpGuide2) return;
        LevelupGuideObj.SetActive(true);
        Data.TryAddOxygen(RoomFlower.GetFlowerUpdatePrice_10(0) + GuideSpareOxygen);
        UpdateOxygenText();
    }
}
