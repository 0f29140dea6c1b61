namespace Mirevale.Platform;

/// <summary>
/// The saved-games service: one saved game a name, each holding a save's bytes. Every call does its work off the
/// main thread; a task that cannot reach the service ends with null or false rather than an exception.
/// </summary>
public interface ISavedGames
{
    /// <summary>Whether the last call reached the service.</summary>
    bool IsSignedIn { get; }

    /// <summary>The name the player knows the service's account by.</summary>
    string PlayerName { get; }

    /// <summary>Reaches the service; true when signed in.</summary>
    Task<bool> SignIn();

    /// <summary>Every saved game, or null when the service cannot be reached.</summary>
    Task<IReadOnlyList<SavedGameInfo>?> List();

    /// <summary>Opens a saved game, made empty when there is none yet; null when the name is refused or the service cannot be reached.</summary>
    Task<SavedGameInfo?> Open(string name);

    /// <summary>A saved game's bytes; null when there is none or it cannot be read.</summary>
    Task<byte[]?> Read(string name);

    /// <summary>Replaces a saved game's bytes whole; false when it could not be written.</summary>
    Task<bool> Commit(string name, byte[] data);

    /// <summary>Deletes a saved game; false when it could not be deleted or there was none.</summary>
    Task<bool> Delete(string name);
}
