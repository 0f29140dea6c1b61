using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Map;

/// <summary>
/// What stands in the sky above the top land: the end titles, the button that fetches more lands for a
/// player without content updates, and the restart button once the whole game has been travelled.
/// </summary>
public static class MapEndTitles
{
    const float PixelScale = 1f / MapArt.PixelsPerUnit;

    public static void Dress(Node titles, int lands)
    {
        var title1 = Banner(titles, "End_Title_1", "end_title_more_lands", new Vector2(0, 7.5f));
        var title2 = Banner(titles, "End_Title_2", "end_title_complete", new Vector2(0, 7.5f));
        var update = titles.Add(new DownloadLevelsButton { Position = new Vector2(0, 3.6f) });
        var restart = titles.Add(new RestartGameButton { Position = new Vector2(0, 3.6f) });
        if (!(MapController.IsgameComplete && Storage.UnlockedLands == lands))
            restart.Destroy();
        if (Preferences.GetInt("playerUsesUpdates") == 1)
        {
            update.Destroy();
            (MapController.IsgameComplete ? title1 : title2).Destroy();
        }
        else
        {
            title1.Destroy();
            title2.Destroy();
        }
    }

    static Node Banner(Node titles, string name, string textId, Vector2 at)
    {
        var banner = titles.Add(new Sprite(MapArt.Get("end_banner"), name) { Position = at });
        var text = banner.Add(new Node("text") { Scale = new Vector2(PixelScale), Position = new Vector2(0, 0.25f) });
        text.Add(Ui.Theme.Title(Translations.translate(textId), 58, name: "title"));
        return banner;
    }
}
