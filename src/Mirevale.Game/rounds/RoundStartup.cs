using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>The foundation a round stands on, readied once: the persistent layer, sound, texts, the saved state and the catalogue.</summary>
public static class RoundStartup
{
    public static void InitFoundation()
    {
        GlobalUICanvas.Create();
        Theme.Text = id => Translations.translate(id);
        if (!SoundController.IsCreated)
            SoundController.Create();
        Translations.InitTranslations();
        Storage.TryInit();
        ItemsAndCollections.Init();
    }
}
