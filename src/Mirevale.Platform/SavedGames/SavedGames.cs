namespace Mirevale.Platform;

/// <summary>The saved-games service of this install: the folder named by the setting, or none while it is empty.</summary>
public static class SavedGames
{
    static ISavedGames? service;
    static bool made;

    public static ISavedGames? Service
    {
        get
        {
            if (!made)
            {
                made = true;
                var folder = Settings.GetString(Settings.SavedGamesFolder).Trim();
                service = folder.Length > 0 ? new FolderSavedGames(folder) : null;
            }
            return service;
        }
        set
        {
            made = true;
            service = value;
        }
    }

    /// <summary>Whether this install is set up for saved games at all.</summary>
    public static bool IsConfigured => Settings.GetString(Settings.SavedGamesFolder).Trim().Length > 0;
}
