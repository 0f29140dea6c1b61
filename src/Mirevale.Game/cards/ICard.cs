namespace Mirevale.Game.Cards;

/// <summary>An item of the card sheet that a tap can zoom to the middle of the screen.</summary>
public interface ICard
{
    bool canTap { get; }

    void ZoomIn();

    /// <summary>Whether the item let itself be zoomed out.</summary>
    bool ZoomOut();
}
