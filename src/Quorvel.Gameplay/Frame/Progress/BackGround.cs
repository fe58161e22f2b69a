namespace Quorvel.Gameplay;

/// <summary>The backgrounds, in shop order.</summary>
public enum BackGround
{
    Forest, Desert, Spell_Valley, Ocean, Frozen_Peak, Volcano, Seaside_Park, Starfish_Beach, Natural_Island, Dessert, Playground,
}
