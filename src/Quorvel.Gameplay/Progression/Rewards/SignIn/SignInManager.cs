namespace Quorvel.Gameplay;

/// <summary>The sign-in calendar and its saved state. A missed day is not lost: the calendar waits at the next unclaimed one.</summary>
public sealed class SignInManager : Component
{
    public const int maxRewardCount = 7;

    const string lastSignInKey = "lastSignInTime", lastSignInRewardKey = "lastSignInRewardIdx";
    const int NoneClaimed = -1, LastDay = maxRewardCount - 1;

    public SignInGetItem getItem = null!;

    readonly Dictionary<int, SignInItem> items = new(maxRewardCount);

    /// <summary>The index of the day claimed last; claiming the seventh starts the week again.</summary>
    public static int lastSignInReward
    {
        get => Store.FindInt(lastSignInRewardKey) is >= 0 and < LastDay and int day ? day : NoneClaimed;
        set => Store.SetInt(lastSignInRewardKey, value < LastDay ? value : NoneClaimed);
    }

    public static DateTime lastSignInTime
    {
        get => Store.FindDate(lastSignInKey) ?? DateTime.MinValue;
        set => Store.SetDate(lastSignInKey, value);
    }

    public static bool CanShow => lastSignInTime.Date < Clock.Now.Date && GameData.GetLevel(GameMode.Quorvel) > 1;

    static KeyValueStore Store => App.Current.Storage.SaveFile();

    /// <summary>Saves that a day has been claimed now.</summary>
    public static void MarkClaimed(int day) => Store.Batch(() => (lastSignInReward, lastSignInTime) = (day, Clock.Now));

    public void AddItem(SignInItem item, int idx) => items.TryAdd(idx, item);

    public void ShowSignIn()
    {
        Show();
        getItem.Object.SetActive(false);
        var today = lastSignInReward + 1;
        foreach (var (day, item) in items)
        {
            if (day < today) item.Obsolete();
            else if (day == today) item.Select();
            else item.Unlock();
        }
    }

    public void Show()
    {
        Object.KillTweens();
        Object.Scale = 1;
        Object.SetActive(true);
    }

    public void Hide(Action? callBack)
    {
        if (Object.IsTweening()) return;
        Object.TweenScale(0, ShareClass.DialogDuration).OnComplete(() =>
        {
            Object.SetActive(false);
            callBack?.Invoke();
        });
    }

    public void Claim() => Hide(getItem.Show);
}
