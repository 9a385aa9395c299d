namespace Wildmarch.Services.Backend;

/// <summary>Receives the events of play and what is known of the player.</summary>
public interface IAnalytics
{
    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);
}
