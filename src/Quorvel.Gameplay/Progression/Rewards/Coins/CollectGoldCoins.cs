namespace Quorvel.Gameplay;

/// <summary>Pays a dialog's coin reward with a burst of coins that then curve into the counter one after another.</summary>
public sealed partial class CollectGoldCoins : Component
{
    /// <summary>Seconds: a coin's flight, the burst, between two launches, and the rest after the burst.</summary>
    public float curveMoveTime = 0.5f, lineMoveTime = 0.3f, timeOffest = 0.04f, moveDelay = 0.15f;

    /// <summary>How far the burst scatters, in this object's units.</summary>
    public float xOffest = 230, yOffest = 170;

    public SceneObject startPoint = null!, controlPoint = null!, endPoint = null!;
    public SceneObject[] items = [];

    /// <summary>Blocks input while coins fly; without one, a <see cref="UIBlocker"/> does.</summary>
    public SceneObject? isolationLayer;

    public Dialog dialog = null!;
    public Label text = null!;

    /// <summary>How many of the coins the next play launches, so that each can stand for a share; all of them when 0.</summary>
    public int coinCount;

    UIBlocker? blocker;
    SceneObject[] flying = [];
    bool? backKeyBefore;
    int unpaid;

    /// <summary>Pays <paramref name="coin"/> for each coin that lands, and leaves the dialog open.</summary>
    public void PlayAnimaCallBack(int coin, Action? callBack) => PlayPerCoin(coin, () =>
    {
        Release();
        callBack?.Invoke();
    });

    public void PlayAndNextLevel() => PlayPerCoin(1, OnHide);

    /// <summary>
    /// Pays everything before the first coin flies, counts the label up by an even share at each landing, and closes the
    /// dialog after the last.
    /// </summary>
    public void PlayAndHideDialog(int allCoinCount)
    {
        OnPlay();
        StartRoutine(StartCurveMove(GetOnCoinHide(CoinCount.Credit(allCoinCount)), OnHide));
    }

    protected override void OnCreate()
    {
        HideCoins();
        SetIsolationLayer(false);
    }

    protected override void OnDisable()
    {
        Settle();
        Release();
    }

    protected override void OnQuit() => Settle();

    void PlayPerCoin(int coinNum, Action end)
    {
        OnPlay();
        unpaid = coinNum * flying.Length;
        StartRoutine(StartCurveMove(() => Credit(coinNum), end));
    }

    /// <summary>Counts the label up from the balance before the payment, an even whole share for each coin that lands.</summary>
    Action GetOnCoinHide(CoinCount paid)
    {
        var landed = 0;
        return () => text.Text = $"{paid.After(++landed, flying.Length)}";
    }

    void OnPlay()
    {
        Settle();
        (flying, coinCount) = (items[..(coinCount > 0 ? Math.Min(coinCount, items.Length) : items.Length)], 0);
        SetIsolationLayer(true);
        backKeyBefore ??= dialog.responseESC;
        dialog.responseESC = false;
    }

    void Credit(int coins)
    {
        unpaid -= coins;
        DataManager.Instance.AddCoin(coins);
        ShowBalance();
    }

    /// <summary>Ends a play that is cut short, and credits the coins that were still on their way.</summary>
    void Settle()
    {
        StopRoutines();
        HideCoins();
        if (unpaid > 0) Credit(unpaid);
    }

    void Release()
    {
        SetIsolationLayer(false);
        (dialog.responseESC, backKeyBefore) = (backKeyBefore ?? dialog.responseESC, null);
    }

    void SetIsolationLayer(bool state)
    {
        if (isolationLayer is not null) isolationLayer.SetActive(state);
        else if (state) UIBlocker.TryGet(ref blocker, Object);
        else UIBlocker.TryDestory(blocker);
    }

    void OnHide()
    {
        dialog.afterDialogHide = () => SetIsolationLayer(false);
        dialog.Hide();
    }

    void ShowBalance() => text.Text = $"{DataManager.Instance.GetCoin()}";

    void HideCoins() => Array.ForEach(items, coin => coin.SetActive(false));
}
