namespace Quorvel.Gameplay;

/// <summary>The ways in which a sprite can be partly filled, and where each starts.</summary>
public static class MyEnum
{
    public enum FillMethod { Horizontal = 1, Vertical, Radial_90, Radial_180, Radial_360 }

    public enum OriginHorizontal { Left = 1, Right }

    public enum OriginVertical { Bottom = 1, Top }

    public enum Origin90 { BottomLeft = 1, TopLeft, TopRight, BottomRight }

    public enum Origin180 { Bottom = 1, Left, Top, Right }

    public enum Origin360 { Bottom = 1, Right, Top, Left }
}
