using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Map;

/// <summary>The end titles' button that fetches more lands, for a player who does not take content updates.</summary>
public sealed class DownloadLevelsButton : Node
{
    public const string UpdateScreen = "update";
    const float PixelScale = 1f / MapArt.PixelsPerUnit;

    /// <summary>Tells the update screen it was opened from the map; the update screen reads it.</summary>
    public static Action SetFromMapButton { get; set; } = () => { };

    public DownloadLevelsButton() : base("UpdateButton")
    {
        Add(new Sprite(MapArt.Get("end_button"), "plate"));
        var text = Add(new Node("text") { Scale = new Vector2(PixelScale), Position = new Vector2(0, 0.1f) });
        text.Add(Ui.Theme.Title(Translations.translate("map_download_more_levels"), 44, name: "caption"));
        var collider = Add(new BoxCollider(new Vector2(7, 2.2f)));
        collider.Pressed += OnTouch;
    }

    void OnTouch()
    {
        if (Input.IsPointerOverControl)
            return;
        Track.Event("map_update_button_clicked", new Dictionary<string, string>
        {
            ["highestUnlockedPortal"] = Storage.getHighestUnlockedScene().ToString(CultureInfo.InvariantCulture),
        });
        MapPanAndZoom.locked = true;
        MapLinks.ShowSmallTutorial("download_more_levels_contacting_server", 0, false, false, null);
        this.After(1, () =>
        {
            SetFromMapButton();
            Screens.Load(Screens.Exists(UpdateScreen) ? UpdateScreen : SceneController.ScreenName);
        });
    }
}
