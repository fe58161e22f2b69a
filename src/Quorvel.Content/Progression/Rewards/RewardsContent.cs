namespace Quorvel.Content;

/// <summary>Lists the content of the rewards at the end of a level, and of the daily ones.</summary>
static class RewardsContent
{
    public static void Register(Catalog catalog)
    {
        PottedPlants.Register(catalog);
        GrowingFlowerTemplate.RegisterPictures(catalog);
        catalog.AddTemplate("Prefabs/Dialog/EndDialog", EndDialogTemplate.Build);
        catalog.AddTemplate("Prefabs/Dialog/FirstWinOfTheDayDialog", PrizeTemplates.FirstWinDialog);
        catalog.AddTemplate("Prefabs/Dialog/SignInDialog", SignInTemplate.Build);
        foreach (var day in Enumerable.Range(0, SignInManager.maxRewardCount))
            catalog.AddTemplate(SignInGetItem.DisplayPath(day), () => SignInDays.Display(day));
    }
}
