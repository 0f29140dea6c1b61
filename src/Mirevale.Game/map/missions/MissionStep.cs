namespace Mirevale.Game.Map;

/// <summary>One line of a mission: who speaks, what they say, and at most an item to hand over or a reward to take.</summary>
public sealed class MissionStep
{
    public int index;
    public bool isEmpty;
    public string character = "";
    public string text = "";
    public string item_id = "";
    public string reward = "";
    public string effect = "";
}
