namespace Mirevale.Platform;

/// <summary>The kinds of ad an ad service serves.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    MediumRectangle,
}
