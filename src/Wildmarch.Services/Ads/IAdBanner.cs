namespace Wildmarch.Services.Ads;

/// <summary>A strip of advertising at the edge of the window.</summary>
public interface IAdBanner
{
    event Action<AdEvent>? Reported;

    float Height { get; }

    void Load();

    void SetVisible(bool isVisible);
}
