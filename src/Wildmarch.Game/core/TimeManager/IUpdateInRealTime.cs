namespace TimeManager;

/// <summary>A subscriber of the one-second tick, which runs whatever the time scale.</summary>
public interface IUpdateInRealTime
{
    void UpdateRealTime(float dt);
}
