namespace Mirevale.Platform;

/// <summary>Where the ad service places the player for consent: inside the consent region, outside it, or not known.</summary>
public enum ConsentGeography
{
    Unknown,
    Gdpr,
    Other,
}
