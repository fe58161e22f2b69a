namespace Quorvel.Gameplay;

/// <summary>A prop's picture and the text keys of its button, its name and its description, which has one placeholder.</summary>
public sealed record FlowerRoomPropItemDataClass(Sprite sprite, string propReadyKey = "", string itemNameKey = "", string itemMsgKey = "");
