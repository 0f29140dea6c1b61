namespace Mirevale.Game.Cards;

/// <summary>Answers a tap on an egg that is still hatching.</summary>
public sealed class HatchNotYetReadyPopup() : SlotPopup("hatchnotready", "card_not_ready_title", "card_not_ready_text")
{
    public static HatchNotYetReadyPopup? Inst { get; set; }
}
