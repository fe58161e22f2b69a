namespace Quorvel.Gameplay;

/// <summary>Puts the game screen's picture, its decoration layer and the level label's colours in place.</summary>
public sealed class GameBGManager : Singleton<GameBGManager>
{
    public const string DecorationFolder = "Prefabs/BG2/";

    /// <summary>Applies the background that is selected in the shop.</summary>
    public void UpdateBackGround()
    {
        var name = DataManager.Instance.GetCurItem(ItemType.BG);
        ShowPicture(SpriteManager.Common.GetCurBGSprite());
        UpdateLevelFont(name);
        if (GlobalGameObjManager.FindObj(ShareKey.BG2Root) is not { } layer) return;
        layer.DestroyAllChild();
        Assets.TryLoad<Template>(DecorationFolder + name)?.Instantiate(layer);
    }

    /// <summary>Changes the picture alone.</summary>
    public void UpdateBackGround(string bgName) => ShowPicture(SpriteManager.Common.GetBGSprite(bgName));

    public void UpdateLevelFont(string back)
    {
        if (!GlobalGameObjManager.TryGetComponent<Label>(ShareKey.LevelText, out var label)) return;
        if (!ColorConfigClass.TryGetLevelTextColor(back, out var colors)) return;
        label.Gradient = (colors.topColor, colors.buttomColor);
        label.OutlineColor = colors.outlineColor;
    }

    static void ShowPicture(Sprite? picture) => GlobalGameObjManager.GetComponent<Image>(ShareKey.GameBG)?.Sprite = picture;
}
