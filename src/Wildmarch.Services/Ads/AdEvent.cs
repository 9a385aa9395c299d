namespace Wildmarch.Services.Ads;

/// <summary>What an advertisement or a banner reports about itself.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Opened,
    Impression,
    Paid,
    Clicked,
    Closed,
    ShowFailed,
}
