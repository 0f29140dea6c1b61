/*
 * Shows the current land's gem and whether the player owns it, then tries to travel when the
 * dialogue is closed. Open refreshes the picture, tick and caption each time, since the
 * constructor fills in none of them for a land. The ownership test, the caption change and the
 * travel itself are shared with TravelRequirements.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>The travel dialogue of an edition without land requirements: the land's gem, ticked once owned.</summary>
public sealed class TravelGem : Popup
{
    public static TravelGem? Inst { get; set; }

    readonly Sprite Gem = new(name: "Gem") { Size = new Vector2(150) };
    readonly Sprite Check = Theme.Mark("check", 1, "Check");
    readonly Button button;

    public TravelGem() : base("TravelGem")
    {
        var frame = new Node("frame") { Size = new Vector2(620, 620) };
        frame.Add(Theme.Panel(new Vector2(620, 620)));
        frame.Add(Theme.Ribbon(Theme.Text("travel_screen_caption"))).Position = new Vector2(0, 290);
        frame.Add(Theme.Body(Theme.Text("travel_gem_text"), 28, 500, "text")).Position = new Vector2(0, 160);
        var slot = frame.Add(Theme.Slot(size: new Vector2(200, 200)));
        slot.Position = new Vector2(0, 0);
        frame.Add(Gem).Position = new Vector2(0, 0);
        frame.Add(Check).Position = new Vector2(80, -70);
        button = frame.Add(Theme.Button("travel_screen_close_button", Close, ButtonColour.Green, main: true, name: "travel button"));
        button.Position = new Vector2(0, -215);
        frame.Add(Theme.CloseButton(Close)).Position = new Vector2(280, 280);
        Content = frame;
    }

    public void Open()
    {
        var land = Storage.CurrentLand;
        Gem.Picture = RewardParser.GetSpriteForReward("item:" + RewardParser.MakeGemItem(land));
        Gem.Size = new Vector2(150);
        // Passing false only asks the question, leaving the rows of the TravelRequirements
        // dialogue untouched.
        var owned = TravelRequirements.areGemsComplete(false, land);
        Check.Active = owned;
        // The button runs Close under either caption; only the wording tells the player whether
        // closing will lead on to the next land.
        TravelRequirements.SetCaption(button, owned ? "travel_screen_next_land_button" : "travel_screen_close_button");
        GlobalUICanvas.PanelIsOpen("travelgem");
        PopIn();
    }

    /// <summary>
    /// Serves both the main button and the corner cross, so either one travels once the
    /// requirements are met. TryNextLand checks them again and does nothing if they are not.
    /// </summary>
    void Close()
    {
        SoundController.playSound("click");
        GlobalUICanvas.PanelIsClosed("travelgem");
        PopOut();
        TravelRequirements.TryNextLand("unlock_next_land_gem_only");
    }
}
