namespace Quorvel.Gameplay;

/// <summary>What a button does, as far as its sound is concerned.</summary>
public enum UIAFX { ui_click, item_click, close_click, play_click, next_click }
