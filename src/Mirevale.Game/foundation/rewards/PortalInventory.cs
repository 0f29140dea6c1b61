using Mirevale.Engine;
namespace Mirevale.Game.Foundation;

/// <summary>
/// The reward lists of the 20 portals of one land. Its text form joins a portal's rewards with "*"
/// and ends each portal with "|", so a land's text always holds 20 "|".
/// </summary>
public sealed class PortalInventory
{
    public const int PortalCount = 20;

    // A portal this full trades a filler for a new reward rather than growing.
    const int FullPortal = 6;
    const int MinimumRewards = 3;

    readonly List<string>[] portals = [.. Enumerable.Range(0, PortalCount).Select(_ => new List<string>())];

    public string Data
    {
        get => string.Concat(portals.Select(p => string.Join("*", p) + "|"));
        set
        {
            var pieces = value.Split('|');
            if (pieces.Length < PortalCount)
                return;
            Clear();
            for (var i = 0; i < PortalCount; i++)
                if (pieces[i] != "")
                    portals[i].AddRange(pieces[i].Split('*'));
        }
    }

    public void Clear()
    {
        foreach (var p in portals)
            p.Clear();
    }

    public List<string> getPortalRewards(int portal) => [.. portals[portal]];

    public bool addPortalReward(string reward, int portal, bool force = false)
    {
        var list = portals[portal];
        if (list.Count < FullPortal)
        {
            list.Add(reward);
            return true;
        }
        var filler = list.FindIndex(RewardParser.isFiller);
        if (filler >= 0)
        {
            list.RemoveAt(filler);
            list.Add(reward);
            return true;
        }
        if (!force)
            return false;
        list.Add(reward);
        return true;
    }

    /// <summary>Removes the first equal reward from the portal, or from each portal when it is negative.</summary>
    public void removePortalReward(string reward, int portal)
    {
        if (portal >= 0)
        {
            portals[portal].Remove(reward);
            return;
        }
        foreach (var p in portals)
            p.Remove(reward);
    }

    public void topOffPortalRewards(int portal)
    {
        var list = portals[portal];
        if (list.Count >= FullPortal)
            return;
        do
            list.Add(RewardParser.generateRandomPortalFillerReward());
        while (list.Count < MinimumRewards);
        shufflePortal();
    }

    public void shufflePortal()
    {
        foreach (var list in portals)
        {
            for (var i = 0; i < list.Count; i++)
            {
                var j = Time.Random.Next(i, list.Count);
                (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }

    public bool IsEmpty(int portal) => portals[portal].Count == 0;

    public int findRewardInPortals(string reward) => Array.FindIndex(portals, p => p.Contains(reward));
}
