namespace Quorvel.Gameplay;

/// <summary>The hint button: spends a stored hint, or offers a video or the shop's hints when none is left.</summary>
/// <param name="adObj">The video badge that stands in for the count when it is 0.</param>
public sealed class GameHintBtn(Button button, Label hintCountText, SceneObject adObj) : Component
{
    public const string Name = "GameHintsBtn";

    const int PackSize = 5;

    static readonly PerLaunch<int> used = new();

    /// <summary>The hints applied in the current level, however they were paid for.</summary>
    public static ref int OneLevelHintCount => ref used.Value;

    public void TryHints()
    {
        if (ShareClass.closeIO || GameManager.boardManager?.CanHints() != true) return;
        if (ShareClass.hintCount > 0)
        {
            ShareClass.hintCount--;
            Hint();
        }
        else HelpsFunction.TryShowRewardAD(Hint, OfferHintsForCoins);
    }

    protected override void OnCreate()
    {
        button.Clicked += TryHints;
        ShareEvent.OnHintCountChange += UpdateMsg;
    }

    // The board may start its first level before this starts, and the count outlives the scene.
    protected override void OnStart()
    {
        OneLevelHintCount = 0;
        GameManager.boardManager?.OnLevelStartAddListener(ClearOneLevelhintCount);
    }

    protected override void OnEnable() => UpdateMsg();

    protected override void OnDestroy()
    {
        ShareEvent.OnHintCountChange -= UpdateMsg;
        GameManager.boardManager?.OnLevelStartDeleteListener(ClearOneLevelhintCount);
    }

    static void ClearOneLevelhintCount(int level) => OneLevelHintCount = 0;

    static void Hint()
    {
        GameManager.boardManager?.TestHints();
        OneLevelHintCount++;
    }

    static void OfferHintsForCoins() => OtherToHintDialog.ShowToHint().SetPriceEvent(Hint, HintFromNewPack);

    static void HintFromNewPack()
    {
        ShareClass.hintCount += PackSize - 1;
        Hint();
    }

    void UpdateMsg()
    {
        var count = ShareClass.hintCount;
        hintCountText.Text = $"{count}";
        hintCountText.Object.Parent!.SetActive(count > 0);
        adObj.SetActive(count <= 0);
    }
}
