using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Cards;

/// <summary>
/// What the card screen asks of parts built beside it. Each part sets its entry when it starts; until then the
/// card screen behaves as a build without it.
/// </summary>
public static class CardLinks
{
    /// <summary>The mini coin shop, running the callback when it closes; without one, a note that coins are short.</summary>
    public static Action<Action> OpenCoinShop { get; set; } = closed =>
    {
        if (MessagePopup.Inst is { } popup)
            popup.show("card_need_coins_title", "card_need_coins_text", closed);
        else
            closed();
    };
}
