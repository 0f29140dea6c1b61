using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Rewards;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// The screen "map": the world map in the camera's world; over it the top bar, the land banner, the bottom
/// bar and the map's own popups. Its controller runs the start-up when the screen starts.
/// </summary>
public sealed class MapScreen : Screen
{
    public const float BottomBarHeight = 150;
    const float CameraHalfHeight = 9.6f;

    public readonly Node controls = new("controls") { Anchor = Anchoring.Stretch(), Order = 1 };
    public readonly Node popups = new("popups") { Anchor = Anchoring.Stretch(), Order = 3 };
    public readonly Node flights = new("flights") { Anchor = Anchoring.Stretch(), Order = 6 };
    public readonly TopBar topBar = new();
    public readonly LandNameController landName = new();
    public readonly Node bottomBar = new("BottomBar");
    public readonly SceneController sceneController;
    public readonly MapController mapController;
    public readonly RewardScreen rewardScreen;
    public readonly LevelStartScreen levelStartScreen = new();
    public readonly AddItemBar addItemBar;
    public readonly RevodoveChestReward chest = new();
    public readonly TravelRequirements travelRequirements = new();
    public readonly TravelGem travelGem = new();
    public readonly ProgressController progressPopup = new();
    public readonly BadgePopup badgePopup = new();
    public readonly Badge badge;
    public readonly ProgressButtonController progressButton;
    public readonly Button inventoryButton;

    public MapScreen() : base(SceneController.ScreenName)
    {
        Camera.HalfHeight = CameraHalfHeight;
        Camera.Background = Color.Hex(0x5C9C3C);
        Ui.Add(controls);
        Ui.Add(popups);
        Ui.Add(flights);

        bottomBar.Anchor = Anchoring.BottomBar(BottomBarHeight);
        bottomBar.Size = new Vector2(800, BottomBarHeight);
        controls.Add(bottomBar);
        bottomBar.Add(Theme.Board(top: false, height: BottomBarHeight)).Anchor = Anchoring.Stretch();
        inventoryButton = bottomBar.Add(Theme.TileButton("icon_shop", "map_shop_button", () => MapLinks.OpenShop(), ButtonColour.Plum, name: "inventory button"));
        inventoryButton.Anchor = Anchoring.Left(90, 6);
        bottomBar.Add(new InventoryController(inventoryButton));
        var creatures = bottomBar.Add(new CreatureButton());
        creatures.Anchor = Anchoring.Bottom(0, BottomBarHeight / 2 + 6);
        // Volumes, links and quitting live in the shared settings popup; the map is where a player looks for it.
        var settings = bottomBar.Add(new SettingsButton(88));
        settings.Anchor = Anchoring.Right(-230, 8);
        settings.Add(Theme.Caption(Theme.Text("map_settings_button"), Theme.CaptionSize, name: "caption")).Position = new Vector2(0, -52);
        progressButton = bottomBar.Add(new ProgressButtonController(progressPopup));
        progressButton.Anchor = Anchoring.Right(-90, 12);
        controls.Add(topBar);
        landName.Anchor = Anchoring.Top(0, -TopBar.Height - 100);
        controls.Add(landName);
        controls.Add(new SaveIndicator { Anchor = Anchoring.TopLeft(40, -TopBar.Height - 30) });
        badge = controls.Add(new Badge(badgePopup) { Anchor = Anchoring.TopRight(-60, -TopBar.Height - 70) });

        addItemBar = new AddItemBar(() => addItemBarParentPoint(topBar.collectionButton)) { Anchor = Anchoring.Top(0, -TopBar.Height - 160), Order = 2 };
        Ui.Add(addItemBar);
        popups.Add(levelStartScreen);
        var block = popups.Add(new Node("block layer") { Anchor = Anchoring.Stretch() });
        rewardScreen = popups.Add(new RewardScreen(block, flights));
        popups.Add(travelRequirements);
        popups.Add(travelGem);
        popups.Add(progressPopup);
        popups.Add(badgePopup);
        popups.Add(chest);

        sceneController = Add(new SceneController(this));
        mapController = World.Add(new MapController(sceneController, () => BottomBarHeight));
        World.Add(mapController.map);
        // A won round's reward is still to come while the tutorial before it closes: a portal tapped then would start
        // another round and the reward would never be shown.
        GlobalUICanvas.KeepMapLockedAfterClose = () => RewardScreen.HoldingLock || CoreGameData.LastGameWasWon;
        MapLinks.AddParts(this);
    }

    // The add-item bar flies from and to the collection button, in the bar's parent's space.
    Vector2 addItemBarParentPoint(Node button) => Ui.ScreenToLocal(button.ScreenCenter) ?? Vector2.Zero;
}
