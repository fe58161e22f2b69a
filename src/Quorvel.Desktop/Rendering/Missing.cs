namespace Quorvel.Desktop;

/// <summary>How much of a frame has not been painted yet.</summary>
enum Missing { Nothing, Details, Much }
