using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Ads;

/// <summary>The kinds of full-screen advertisement.</summary>
public enum AdKind
{
    Rewarded,
    Interstitial,
    AppOpen,
}

/// <summary>What is known of the player's consent to advertisements.</summary>
public enum AdConsent
{
    Unknown,
    NotNeeded,
    Needed,
    Given,
    Refused,
}

/// <summary>The advertising network with its consent form. What is awaitable answers on a later frame.</summary>
public interface IAdNetwork
{
    AdConsent Consent { get; }
    bool MayRequestAds { get; }

    /// <summary>Finds out whether consent is needed; gives the error's message, if there is one.</summary>
    GameTask<string?> RefreshConsent(bool isUnderAge);

    /// <summary>
    /// Shows the consent form if it is needed and waits for its dismissal; gives the error's message, if there is one.
    /// </summary>
    GameTask<string?> AskForConsent();

    /// <summary>Gives the network's status, or nothing when it could not start.</summary>
    GameTask<string?> Start();

    /// <summary>Gives nothing when the load fails.</summary>
    GameTask<IFullScreenAd?> Load(AdKind kind, string unitId);

    /// <summary>A banner of the standard size at the bottom of the window.</summary>
    IAdBanner CreateBanner(string unitId);
}
