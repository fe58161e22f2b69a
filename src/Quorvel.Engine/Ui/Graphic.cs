namespace Quorvel.Engine;

/// <summary>A drawable that can catch taps on its object's rectangle.</summary>
public abstract class Graphic : Drawable
{
    bool? catchesTaps;

    /// <summary>Unless set, only a graphic on or below a control catches taps; decoration lets them through.</summary>
    public bool CatchesTaps
    {
        get => catchesTaps ?? Object.InParents<IPointerHandler>() is not null;
        set => catchesTaps = value;
    }

    internal override bool IsHitTarget => CatchesTaps;
}
