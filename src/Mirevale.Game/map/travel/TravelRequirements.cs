/*
 * Decides whether a land's demands are met, shows them as rows of have/need, and carries out the
 * move to the next land. The static checks work without a dialogue, and write to the rows only
 * when asked to and when Inst is set. Open runs all three checks to refresh the rows, and Close
 * hands over to TryNextLand, which tests the demands again before unlocking. TravelGem uses the
 * same checks and travel, so changes here affect both dialogues.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Map;

/// <summary>
/// What a land asks before the next one opens (its gem; with land requirements also its stars and
/// creature cards), the dialogue that shows what is missing, and the travel itself.
/// </summary>
public sealed class TravelRequirements : Popup
{
    /// <summary>
    /// Indexed by land, counting from 0: land 0 asks for no cards, land 3 for 20, and land 13 and
    /// beyond for 300.
    /// </summary>
    static readonly int[] CardsNeeded = [0, 2, 10, 20, 30, 45, 60, 100, 150, 200, 225, 250, 275, 300];
    static readonly Color Missing = Color.Hex(0xC0282C);

    public static TravelRequirements? Inst { get; set; }

    /// <summary>Whether the edition asks for stars and cards too; the release configuration decides.</summary>
    public static bool UseLandRequirements { get; set; } = ReleaseConfig.UseLandRequirements;

    readonly Label text_gems = Theme.Body("", 34, name: "text_gems");
    readonly Label text_stars = Theme.Body("", 34, name: "text_stars");
    readonly Label text_creatures = Theme.Body("", 34, name: "text_creatures");
    readonly Node CreaturesData;
    readonly Sprite Gem = new(name: "Gem");
    readonly Button button;

    public TravelRequirements() : base("TravelRequirements")
    {
        var frame = new Node("frame") { Size = new Vector2(640, 700) };
        frame.Add(Theme.Panel(new Vector2(640, 700)));
        var ribbon = frame.Add(Theme.Ribbon(Theme.Text("travel_screen_caption")));
        ribbon.Position = new Vector2(0, 330);
        frame.Add(Theme.Body(Theme.Text("travel_screen_text"), 28, 520, "text")).Position = new Vector2(0, 190);
        frame.Add(Row(Gem, text_gems, new Vector2(0, 70)));
        frame.Add(Row(Theme.Star(true), text_stars, new Vector2(0, -40)));
        CreaturesData = frame.Add(Row(Theme.Item("card_egg", 90), text_creatures, new Vector2(0, -150)));
        CreaturesData.Name = "CreaturesData";
        button = frame.Add(Theme.Button("travel_screen_close_button", Close, ButtonColour.Green, main: true, name: "travel button"));
        button.Position = new Vector2(0, -270);
        frame.Add(Theme.CloseButton(Close)).Position = new Vector2(290, 320);
        Content = frame;
    }

    static Node Row(Node icon, Label value, Vector2 at)
    {
        var row = new Node("row") { Position = at };
        row.Add(new Node("slot")).Add(Theme.Slot(size: new Vector2(110, 110)));
        icon.Position = new Vector2(0, 0);
        row.Children[0].Position = new Vector2(-90, 0);
        row.Children[0].Add(icon);
        // Only a sprite without a size is given one, as with Gem, which is created bare. An icon
        // that arrives with its own size keeps it.
        if (icon is Sprite s && s.Size == Vector2.Zero)
            s.Size = new Vector2(86);
        value.Position = new Vector2(60, 0);
        row.Add(value);
        return row;
    }

    /// <summary>
    /// With no dialogue the comparison is null == true, which is false.
    /// </summary>
    public static bool IsOpen => Inst?.IsShown == true;

    /// <summary>
    /// Lets callers pass -1 for the land the player is in; other values go through unchanged.
    /// </summary>
    static int Land(int a_land) => a_land == -1 ? Storage.CurrentLand : a_land;

    static void Show(Label label, int have, int need)
    {
        label.Text = have.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture);
        // Having exactly enough counts as met: 9/10 is drawn in the missing colour, 10/10 in the
        // normal ink.
        label.Color = have < need ? Missing : Theme.BodyInk;
    }

    /// <summary>
    /// One gem of the land's kind is enough. The answer is the same whether or not the row is
    /// updated, so callers who only need to know pass false.
    /// </summary>
    public static bool areGemsComplete(bool a_updateInterface, int a_land)
    {
        var land = Land(a_land);
        var count = Storage.CountInventoryItem(RewardParser.MakeGemItem(land));
        if (a_updateInterface && Inst != null)
        {
            Inst.Gem.Picture = RewardParser.GetSpriteForReward("item:" + RewardParser.MakeGemItem(land));
            Inst.Gem.Size = new Vector2(86);
            Show(Inst.text_gems, count, 1);
            Inst.text_gems.Color = count <= 0 ? Missing : Theme.BodyInk;
        }
        return count > 0;
    }

    /// <summary>
    /// Land 0 asks for 5 stars, land 1 for 10, and land 2 onwards for 15 each.
    /// </summary>
    public static int StarsNeeded(int land) => land switch { 0 => 5, 1 => 10, _ => 15 };

    public static bool areStarsComplete(bool a_updateInterface, int a_land)
    {
        var land = Land(a_land);
        var stars = Storage.StarsForLand(land);
        var needed = StarsNeeded(land);
        if (a_updateInterface && Inst != null)
            Show(Inst.text_stars, stars, needed);
        return stars >= needed;
    }

    /// <summary>
    /// While cards are locked the need is 0, so the creature check cannot hold the player back;
    /// CardsNeededFor gives the table's figure regardless of the lock.
    /// </summary>
    public static int CreaturesNeeded(int land) => StorageLinks.IsCreatureCardsLocked() ? 0 : CardsNeededFor(land);

    /// <summary>Distinct creature cards a land asks for once cards are unlocked; lands past the table ask what its last does.</summary>
    public static int CardsNeededFor(int land) => CardsNeeded[Math.Clamp(land, 0, CardsNeeded.Length - 1)];

    public static bool areCreaturesComplete(bool a_updateInterface, int a_land)
    {
        var land = Land(a_land);
        var needed = CreaturesNeeded(land);
        // The count takes no account of a_land; only the number needed changes from land to land.
        var have = Storage.CardCount(-1);
        if (a_updateInterface && Inst != null)
        {
            // Hides the whole row while cards are locked, instead of showing a need of 0.
            Inst.CreaturesData.Active = !StorageLinks.IsCreatureCardsLocked();
            Show(Inst.text_creatures, have, needed);
        }
        return have >= needed;
    }

    /// <summary>
    /// The single test for whether travel is allowed. Without land requirements the gem alone
    /// decides; with them, gem, stars and cards must all be complete.
    /// </summary>
    public static bool IsGemReadyForPickup(int a_land)
    {
        if (!UseLandRequirements)
            return areGemsComplete(false, a_land);
        return areGemsComplete(false, a_land) && areStarsComplete(false, a_land) && areCreaturesComplete(false, a_land);
    }

    /// <summary>
    /// True when stars are the one thing missing in the current land. It looks at all three demands
    /// whatever UseLandRequirements says.
    /// </summary>
    public static bool OnlyStarsNeeded =>
        areGemsComplete(false, -1) && areCreaturesComplete(false, -1) && !areStarsComplete(false, -1);

    public void Open()
    {
        // Each check is run into its own variable because it also refreshes its row. Joined
        // directly with &&, the first unmet demand would skip the later checks and leave their
        // rows out of date.
        var gems = areGemsComplete(true, -1);
        var stars = areStarsComplete(true, -1);
        var creatures = areCreaturesComplete(true, -1);
        SetCaption(button, gems && stars && creatures ? "travel_screen_next_land_button" : "travel_screen_close_button");
        GlobalUICanvas.PanelIsOpen("travelrequirements");
        PopIn();
    }

    /// <summary>
    /// Also used by TravelGem. A button without a label is left as it is.
    /// </summary>
    internal static void SetCaption(Button button, string textId)
    {
        if (button.FindOf<Label>() is { } label)
            label.Text = Theme.Text(textId);
    }

    void Close()
    {
        SoundController.playSound("click");
        // The panel is reported closed before travel is tried, so the message that may follow does
        // not open while this one still counts as open.
        GlobalUICanvas.PanelIsClosed("travelrequirements");
        PopOut();
        TryNextLand("unlock_next_land");
    }

    public static void TryNextLand(string a_event_name)
    {
        // Closing the dialogue always leads here, so this is where a player with unmet demands is
        // stopped.
        if (!IsGemReadyForPickup(-1))
            return;
        // Read before unlocking, so the choice of message below rests on the land being left.
        var land = Storage.CurrentLand;
        // The event is sent only when UnlockLand reports success, and its count of unlocked lands
        // is read afterwards. The message and the scroll follow in either case.
        if (Storage.UnlockLand(land + 1))
            Track.Event(a_event_name, new Dictionary<string, string>
            {
                ["cards_collected"] = Storage.CardsCollected.Count.ToString(CultureInfo.InvariantCulture),
                ["lands_unlocked"] = Storage.UnlockedLands.ToString(CultureInfo.InvariantCulture),
                ["portals_played_to_unlock"] = Storage.getScenePlaysInLand().ToString(CultureInfo.InvariantCulture),
            });
        string message;
        // Lands count from 0, so the last is LandCount - 1: with 12 lands, 0 to 10 take the
        // ordinary message and 11 goes on to the cases below.
        if (land < MapController.LandCount - 1)
            message = "unlock_land_message";
        else if (Preferences.GetInt("playerUsesUpdates") != 1)
            message = "unlock_last_land_message_download";
        else if (MapController.IsgameComplete)
        {
            message = "unlock_final_land_message";
            // Delays of 1, 2 and 3 make the cheers start one after another instead of together.
            for (var i = 1; i <= 3; i++)
                SoundController.playSound("cheering", a_delay: i);
        }
        else
            message = "unlock_last_land_message";
        var map = MapController.Inst;
        map?.EnableNextLandArrows(false);
        // The scroll waits for the tutorial to call back. If ShowTutorial returns false it is
        // started here instead, so the player still travels when no message is shown.
        if (!MapLinks.ShowTutorial(message, () => map?.scrollToNextLand(), false, "Zuvir"))
            map?.scrollToNextLand();
    }
}
