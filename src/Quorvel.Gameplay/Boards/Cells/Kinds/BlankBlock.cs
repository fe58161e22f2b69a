namespace Quorvel.Gameplay;

/// <summary>The free place of the sliding board, which its neighbours can move into.</summary>
public class BlankBlock : InertBlock
{
    public override bool isBlankBlock => true;
}
