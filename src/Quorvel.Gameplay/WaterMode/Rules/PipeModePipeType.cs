namespace Quorvel.Gameplay;

/// <summary>The kinds of water-flow piece. Level files hold the numbers, and the templates carry the names.</summary>
public enum PipeModePipeType { None, Straight, Curved, Straight2, Curved2, Color, Delivery, Start, End }
