namespace Mirevale.Platform;

/// <summary>A saved game as the service lists it: its name and the moment it was last written, as date text.</summary>
public sealed record SavedGameInfo(string Name, string Description);
