namespace Quorvel.Gameplay;

/// <summary>The profile card: avatar, frame, name and level. A card may leave out any of them.</summary>
public sealed class UserMsgCtrl : Component
{
    public Image? avatar, avatarFrame;
    public TextField? userName;
    public Label? onlyReadUserName, levelText;

    /// <summary>When the card is redrawn: each time it is enabled, and in every frame.</summary>
    public bool onEnable = true, onUpdate;

    int shownLevel;
    string? shownLevelWord;

    static DataManager.UserData User => DataManager.Instance.user;

    public void UpdateAll()
    {
        UpdateAvatar();
        UpdateAvatarFrame();
        UpdateName();
        UpdateLevelText();
    }

    public void UpdateAvatar() => UpdateAvatar(SpriteManager.user.avatarData.asset?.datas.ElementAtOrDefault(User.CurAvatar())?.sprite);

    public void UpdateAvatarFrame() => UpdateAvatarFrame(SpriteManager.user.frameData.asset?.datas.ElementAtOrDefault(User.CurFrame())?.sprite);

    public void UpdateName() => ShowName(User.UserName());

    /// <summary>Shows a picture without choosing it.</summary>
    public void UpdateAvatar(Sprite? sprite) => avatar?.Sprite = sprite;

    public void UpdateAvatarFrame(Sprite? sprite) => avatarFrame?.Sprite = sprite;

    /// <summary>Shows a name and saves it as it is, even when it is empty.</summary>
    public void UpdateName(string name)
    {
        ShowName(name);
        User.SetUserName(name);
    }

    public void UpdateLevelText()
    {
        var line = (GameText.GameLevel, GameData.GetLevel(GameMode.Quorvel));
        if (line == (shownLevelWord, shownLevel)) return;
        (shownLevelWord, shownLevel) = line;
        levelText?.Text = $"{shownLevelWord} {shownLevel}";
    }

    protected override void OnCreate()
    {
        userName?.EditingEnded = UpdateName;
        onlyReadUserName?.RichText = false;
    }

    protected override void OnEnable()
    {
        if (onEnable) UpdateAll();
    }

    protected override void OnUpdate()
    {
        if (onUpdate) UpdateAll();
    }

    void ShowName(string name)
    {
        userName?.Text = name;
        onlyReadUserName?.Text = name;
    }
}
