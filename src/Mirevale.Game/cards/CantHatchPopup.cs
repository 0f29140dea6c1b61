namespace Mirevale.Game.Cards;

/// <summary>Answers a start of hatching that the elements cannot pay for.</summary>
public sealed class CantHatchPopup() : SlotPopup("canthatch", "card_cant_hatch_title", "card_cant_hatch_text")
{
    public static CantHatchPopup? Inst { get; set; }
}
