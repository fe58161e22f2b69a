namespace Quorvel.Gameplay;

/// <summary>Spreads the three rows of a grid over whatever height its object has.</summary>
public sealed class SetToggleSpacing : Component
{
    const float RowsHeight = 1067;

    protected override void OnUpdate()
    {
        var grid = Object.Get<GridLayout>();
        grid.Spacing = grid.Spacing with { Y = (Object.Size.Y - RowsHeight) / 2 };
    }
}
