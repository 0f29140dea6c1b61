namespace Mirevale.Platform;

/// <summary>
/// The ad-mediation service: it loads ads per ad unit, shows them, and reports what happened through its
/// events, which it raises on the main thread.
/// </summary>
public interface IAds
{
    event Action? Initialized;

    event Action<AdInfo>? Loaded;

    /// <summary>Ad unit, format and why.</summary>
    event Action<string, AdFormat, string>? LoadFailed;

    event Action<AdInfo>? Displayed;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? Hidden;

    /// <summary>The ad and why it could not show.</summary>
    event Action<AdInfo, string>? DisplayFailed;

    /// <summary>A rewarded ad was watched long enough to earn its reward.</summary>
    event Action<AdInfo>? RewardReceived;

    /// <summary>An impression that earned revenue, of any format.</summary>
    event Action<AdInfo>? Revenue;

    bool IsInitialized { get; }

    /// <summary>The label attribution services know this mediation service by.</summary>
    string MediationName { get; }

    /// <summary>The player's country, as two letters, when the service knows it.</summary>
    string CountryCode { get; }

    ConsentGeography ConsentGeography { get; }

    void SetAgeRestrictedUser(bool restricted);

    /// <summary>Starts the service with its key; <see cref="Initialized"/> follows.</summary>
    void Initialize(string sdkKey);

    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    void Show(AdFormat format, string adUnitId, string placement);

    /// <summary>Shows the consent dialog again for a player who has answered it before.</summary>
    void ShowConsentDialog(Action? done = null);

    /// <summary>The service's own page of what it is doing, for developers.</summary>
    void ShowDebugger();
}
