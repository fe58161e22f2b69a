namespace Quorvel.Gameplay;

/// <summary>The places where a badge can tell the player of something new.</summary>
public enum MsgType { ShopBtn, ShopSence, ShopTheme, FlowerRoomShop, GotoFlowerRoomWindow, None }
