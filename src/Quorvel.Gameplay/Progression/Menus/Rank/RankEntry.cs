namespace Quorvel.Gameplay;

/// <summary>What a row of the rank list and a place on the podium have in common: each shows the player or an opponent.</summary>
public abstract class RankEntry : Component
{
    public PlayerRankWindow window = null!;
    public Label id = null!;
    public Image icon = null!;

    /// <summary>The player's rank, or the one that the opponent is drawn from.</summary>
    public int rankNum { get; private set; }

    public bool isPlayer { get; private set; }

    public void InitPlayer(int rank) => Init(rank, player: true);

    public void InitOther(int rank) => Init(rank, player: false);

    public void UpdatePlayerState()
    {
        if (isPlayer) InitPlayer(rankNum);
    }

    protected override void OnCreate()
    {
        id.RichText = false;
        window.dialogClone.OnHide += UpdatePlayerState;
    }

    protected override void OnDestroy() => window.dialogClone.OnHide -= UpdatePlayerState;

    protected virtual void Draw(Contestant who) => (id.Text, icon.Sprite) = (who.Name, who.Avatar);

    void Init(int rank, bool player)
    {
        (rankNum, isPlayer) = (rank, player);
        Draw(player ? Contestant.Player : Contestant.Opponent(rank));
    }
}
