namespace Mirevale.Platform;

/// <summary>Failures the desktop ad service can be told to produce, so that every path of the game can be tried.</summary>
public sealed class AdFaults
{
    /// <summary>Loads of this many ads, of any format, fail before loads succeed again.</summary>
    public int FailLoads { get; set; }

    /// <summary>Every load of these formats fails.</summary>
    public HashSet<AdFormat> NeverLoad { get; } = [];

    /// <summary>The next ad asked to show fails to display.</summary>
    public bool FailNextDisplay { get; set; }

    /// <summary>The next rewarded ad closes without raising its reward event.</summary>
    public bool DropNextReward { get; set; }

    /// <summary>Initialisation never completes.</summary>
    public bool NeverInitialize { get; set; }
}
