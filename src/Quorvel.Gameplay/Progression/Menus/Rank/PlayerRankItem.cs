namespace Quorvel.Gameplay;

/// <summary>A row of the rank list.</summary>
public sealed class PlayerRankItem : RankEntry
{
    public Label score = null!, rank = null!;

    /// <summary>The avatar's frame, the row's card, and the medal behind the rank.</summary>
    public Image iconMask = null!, bg = null!, rankShadow = null!;

    public CanvasGroup canvasGroup = null!;
    public SceneObject editIcon = null!;

    /// <summary>An unseen row takes no taps.</summary>
    public float fade
    {
        get => canvasGroup.Alpha;
        set => (canvasGroup.Alpha, canvasGroup.CatchesTaps) = (value, value > 0);
    }

    PlayerRankWindow.ItemStyle Style => isPlayer ? window.playerStyle : window.otherStyle;

    /// <summary>Writes the rank's number, on a medal for the best three.</summary>
    public void TrySetWinner(int place)
    {
        var winner = window.winnerStyles.ElementAtOrDefault(place - 1);
        var style = winner ?? Style;
        (rank.Text, rank.Color, rank.OutlineColor) = ($"{place}", style.rankColor, style.rankOutlineColor);
        rankShadow.Sprite = style.rankShadowSprite;
        rankShadow.Object.SetActive(winner is not null);
    }

    protected override void Draw(Contestant who)
    {
        base.Draw(who);
        (iconMask.Sprite, bg.Sprite, id.Color, score.Color) = (who.Frame, Style.bgSprite, Style.idColor, Style.levelColor);
        if (isPlayer) score.Text = $"Lv.{Math.Clamp(DataManager.Instance.GetCurLevel() - 1, 1, LevelCounter.EndlessLevel)}";
        score.Object.SetActive(isPlayer);
        editIcon.SetActive(isPlayer);
        TrySetWinner(rankNum);
    }
}
