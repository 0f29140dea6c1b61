namespace Mirevale.Game.Foundation;

/// <summary>The release configuration cannot be used; the message names what is wrong with it.</summary>
public sealed class ReleaseConfigException(string message) : Exception(message);
