using Mirevale.Game.Foundation;

namespace Mirevale.Game.Cards;

/// <summary>One creature card of the table: who it is, its clan and its place in it.</summary>
public sealed class CardData
{
    public int index;
    public string file = "";
    public string name = "";
    public string element = "";
    public string group_name = "";
    public int group_id;
    public int group_index;
    public float offset;

    public bool hasCard => CardsInfo.IsCheat || Storage.HasCard(index);

    public bool isHatching => Storage.HatchingIds.Contains(index);
}
