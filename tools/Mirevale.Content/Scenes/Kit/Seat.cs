namespace Mirevale.Content.Scenes.Kit;

/// <summary>
/// A place a piece offers for findables: x runs X0..X1 and the resting line y runs Y0..Y1 (the bottom of a standing
/// object, the top of a hanging one). <paramref name="BlocksBefore"/> counts the pieces drawn before it, which it may cover.
/// </summary>
public sealed record Seat(SeatKind Kind, double X0, double X1, double Y0, double Y1, double MaxHeight, int BlocksBefore);
