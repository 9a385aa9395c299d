using Wildmarch.Engine.Scenes;

namespace Wildmarch.Services.Ads;

/// <summary>Draws what the local network shows, above everything else in the window.</summary>
public interface IAdStage
{
    float BannerHeight { get; }

    /// <summary>Covers the window with a card until <paramref name="showing"/> is closed.</summary>
    void ShowCard(AdShowing showing);

    void ShowConsentForm(Action<bool> onAnswer);

    /// <summary>Gives the banner's object, which the network shows and hides.</summary>
    SceneObject CreateBanner(Action onClick);
}
