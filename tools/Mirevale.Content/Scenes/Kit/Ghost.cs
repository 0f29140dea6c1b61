namespace Mirevale.Content.Scenes.Kit;

/// <summary>A creature that fades in and out at (x, y), its longest side <paramref name="Size"/> pixels.</summary>
public sealed record Ghost(string Name, double X, double Y, double Size, bool Mirror = false);
