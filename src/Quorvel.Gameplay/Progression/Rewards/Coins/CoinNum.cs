namespace Quorvel.Gameplay;

/// <summary>A label that follows a number, by default the coin balance.</summary>
public sealed class CoinNum : Component
{
    public Label numText = null!;
    public Func<int>? numgetter;

    /// <summary>Gives a text with "{0}" for the number.</summary>
    public Func<string?>? formatgetter;

    /// <summary>Set by an owner that counts the label up by itself.</summary>
    public bool isStop;

    int localNum = -1;

    public void ShowText(int num)
    {
        localNum = num;
        numText.Text = formatgetter?.Invoke() is { Length: > 0 } format ? string.Format(ShareClass.culture, format, num) : $"{num}";
    }

    protected override void OnUpdate()
    {
        if (isStop) return;
        var num = numgetter?.Invoke() ?? DataManager.Instance.GetCoin();
        if (num != localNum) ShowText(num);
    }
}
