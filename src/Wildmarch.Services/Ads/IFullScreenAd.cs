namespace Wildmarch.Services.Ads;

/// <summary>A loaded advertisement, which can be shown once.</summary>
public interface IFullScreenAd
{
    event Action<AdEvent>? Reported;

    bool IsReady { get; }

    void Show(Action? onRewardEarned = null);

    void Destroy();
}
