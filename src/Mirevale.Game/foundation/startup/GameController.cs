using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;

namespace Mirevale.Game.Foundation;

/// <summary>
/// Loads the game's data in a fixed order when each playable screen starts; some steps only on
/// the first call of a run (a run begins each time the preloader starts).
/// </summary>
public static class GameController
{
    const float SquareAspect = 0.6f;

    static bool _isJustLoaded = true;

    /// <summary>Steps that later parts of the game add to the first call of a run (sign-in, attribution, cards).</summary>
    public static event Action? OnceARun;

    /// <summary>Steps that later parts add to every call (the creature-card table).</summary>
    public static event Action? EveryInit;

    public static bool IsJustLoaded => _isJustLoaded;

    /// <summary>True on squarer, tablet-like screens, where rounds lay themselves out differently.</summary>
    public static bool IsSquareScreen
    {
        get
        {
            var size = Screens.Top?.ScreenSize ?? Screens.ScreenSize;
            return size.X / size.Y > SquareAspect;
        }
    }

    public static void Init()
    {
        Log.Info("GameController.Init");
        var once = _isJustLoaded;
        if (once)
        {
            Translations.InitTranslations(a_force: true);
            Storage.TryInit();
            var record = Storage.Data!;
            record.sessioncount++;
            Log.Info("Session: " + record.sessioncount);
        }
        if (once)
            OnceARun?.Invoke();
        if (ItemsAndCollections.Init(force: false))
            addSpecialItems();
        if (once)
        {
            ItemsAndCollections.loadItemsToPortals(force: false);
            MissionCharactersConfig.Init();
        }
        EveryInit?.Invoke();
        GlobalUICanvas.ClearAllOpenPanels();
        _isJustLoaded = false;
    }

    /// <summary>Re-arms the once-a-run steps for the next call.</summary>
    public static void Dispose() => _isJustLoaded = true;

    /// <summary>Reloads what is built from content after an update installed while the game ran.</summary>
    public static void RefreshAfterUpdate()
    {
        if (_isJustLoaded)
            return;
        Log.Info("RefreshAfterUpdate()");
        Translations.InitTranslations(a_force: true);
        Storage.setCount = SetCounter.getSetCount();
        ItemsAndCollections.Init(force: true);
        addSpecialItems();
        ItemsAndCollections.loadItemsToPortals(force: false);
        MissionCharactersConfig.Init();
    }

    /// <summary>The chest is no catalogue entry of any land but every land's rewards can hold it.</summary>
    public static void addSpecialItems() =>
        ItemsAndCollections.collectionItems.Add(new CollectionItem { id = "revodove_chest", name = "Revodove Chest" });
}
