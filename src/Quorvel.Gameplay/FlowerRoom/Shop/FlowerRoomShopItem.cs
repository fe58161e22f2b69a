namespace Quorvel.Gameplay;

/// <summary>A row of the flower shop, which also shows a flower's income and sells its levels, one or ten at a time.</summary>
public sealed class FlowerRoomShopItem(FlowerRoomManager manager) : FlowerListRow(manager)
{
    public LevelUpOffer levelUpBtn = null!;
    public SceneObject levelUpBtn_10 = null!;
    public Label getOxygenNum = null!, levelUp_10Price = null!, btn_10Text = null!;

    /// <summary>The way to the flower's next picture.</summary>
    public Image progressBar = null!;

    /// <summary>The big step is offered only once a level has been bought on this row, or in the guide.</summary>
    bool x10BtnShow;

    bool IsAtTop => Level >= FlowerRoomManager.maxRoomFlowerLevel;

    bool CanTakeBigStep => !IsAtTop && RoomFlower.GetFlowerUpdatePrice_10(itemIdx) <= manager.curOxygen;

    public void LevelUp() => BuyLevels(1, RoomFlower.GetFlowerUpdatePrice(itemIdx));

    public void LevelUp_10() => BuyLevels(RoomFlower.LevelsPerStage, RoomFlower.GetFlowerUpdatePrice_10(itemIdx));

    protected override void UpdateStaticMsg()
    {
        base.UpdateStaticMsg();
        x10BtnShow = itemIdx == 0 && manager.IsGuidingLevelUp;
    }

    protected override void UpdateDyMsg()
    {
        base.UpdateDyMsg();
        getOxygenNum.Text = $"{FlowerRoomManager.GetOnceReward(itemIdx, Level)} /s";
        UpdateProgressBar(Level);
        UpdateBtn();
    }

    void UpdateProgressBar(int level) => progressBar.FillAmount = level % RoomFlower.LevelsPerStage / (float)RoomFlower.LevelsPerStage;

    /// <summary>The level-up buttons of a placed flower; the place and unlock buttons are the row's own.</summary>
    void UpdateBtn()
    {
        var placed = FlowerRoomManager.IsPlaced(itemIdx);
        levelUpBtn.Button.Object.SetActive(placed);
        levelUpBtn.Show(RoomFlower.GetFlowerUpdatePrice(itemIdx), IsAtTop);
        levelUpBtn_10.SetActive(placed && x10BtnShow && CanTakeBigStep);
        if (!levelUpBtn_10.ActiveSelf) return;
        btn_10Text.Text = $"x{RoomFlower.BigStepFrom(Level)}";
        levelUp_10Price.Text = FlowerRoomManager.GetFormatNumber(RoomFlower.GetFlowerUpdatePrice_10(itemIdx));
    }

    void BuyLevels(int levels, float price)
    {
        if (!Data.TryReduceOxygen(price)) return;
        var added = Data.AddRoomFlowerLevel(itemIdx, levels);
        x10BtnShow |= CanTakeBigStep;
        manager.UpdateOxygenText();
        manager.FlowerLevelUp(itemIdx, added);
    }
}
