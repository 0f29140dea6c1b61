namespace Mirevale.Game.Update;

/// <summary>A content archive that may not reach the data folder; the message says which entry and why.</summary>
public sealed class ArchiveRefusedException(string message) : Exception(message);
