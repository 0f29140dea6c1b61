namespace Mirevale.Platform;

/// <summary>What the ad service tells about one ad: where it came from and, once shown, what it earned (in US dollars).</summary>
public sealed record AdInfo(
    string AdUnitId,
    AdFormat Format,
    string NetworkName,
    string NetworkPlacement = "",
    string Placement = "",
    string DspName = "",
    string DemandSource = "",
    double Revenue = 0,
    string RevenuePrecision = "exact");
