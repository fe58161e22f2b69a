namespace Quorvel.Gameplay;

/// <summary>The strips and corners that frame a shaped board. Outer corners turn round a cell; inner ones lie in a hole.</summary>
public enum FramePiece
{
    TopFrame, RightFrame, BottomFrame, LeftFrame,
    OutRTCorner, OutRBCorner, OutLBCorner, OutLTCorner,
    InRTCorner, InRBCorner, InLBCorner, InLTCorner,
    BoardBlockBG,
}
